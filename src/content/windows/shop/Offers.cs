using Tarvo.Gdi;
using TarvoGame.Gdi;

namespace Zumbleroo.Content;

/// <summary>The offers of the design data, by the guids that it gives them.</summary>
internal static class Offers
{
    public static GdiObjectRef<OfferInfo> RunnersKit => new() { ReferenceId = "d78e0c59ef20e93ff9c1fb29a7d21b78" };

    public static GdiObjectRef<OfferInfo> ClockworkHare => new() { ReferenceId = "d9eff52a6b33d3ee411b964edfb7674f" };

    public static GdiObjectRef<OfferInfo> DoubleFirst => new() { ReferenceId = "de5d5cf1dd67296c3d99bf084d8c7b59" };

    public static GdiObjectRef<OfferInfo> DoubleSecond => new() { ReferenceId = "dc1265c0951b67b9d5a565d8091e213c" };
}

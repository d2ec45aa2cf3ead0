using Tarvo.Engine.Toolkit;
using static TarvoGame.Core.LightingController;

namespace Zumbleroo.Content;

/// <summary>The skies, each with the fog that its picture ends in.</summary>
internal static class Skies
{
    public static SkyboxSettings[] Forest => [Of("noon", 0xC8F0E4), Of("morning", 0xF4F0D0), Of("evening", 0xF8D8DC)];

    public static SkyboxSettings City => Of("city", 0xFFD4BC);

    // The pictures reach far below the horizon, where the ground hides them from all but the owl.
    private static SkyboxSettings Of(string name, uint fog) =>
        new(new Sky(SvgTexture.FromFile($"art/skies/{name}.svg")) { Height = 0.55f, Sink = 0.28f }, Color.Hex(fog));
}

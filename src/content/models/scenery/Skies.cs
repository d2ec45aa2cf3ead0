using Tarvo.Engine.Toolkit;
using static TarvoGame.Core.LightingController;

namespace Zumbleroo.Content;

/// <summary>The skies, each with the fog that its picture ends in.</summary>
internal static class Skies
{
    public static SkyboxSettings[] Forest => [Of("noon", 0xC8F0E4), Of("morning", 0xF4F0D0), Of("evening", 0xF8D8DC)];

    public static SkyboxSettings City => Of("city", 0xFFD4BC);

    private static SkyboxSettings Of(string name, uint fog) =>
        new(new Sky(SvgTexture.FromMarkup(name, Assets.ReadText($"art/skies/{name}.svg"))), Color.Hex(fog));
}

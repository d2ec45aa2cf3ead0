using Tarvo.Boot;

namespace TarvoGame.Common.View;

/// <summary>Keeps a very large display from drawing the world with more pixels than it needs.</summary>
public sealed class RescaleViewportStep : BootStepBase
{
    private const float LandscapeHeight = 1080f;
    private const float PortraitWidth = 800f;

    public override async Task Execute(IProgress<float> stepProgress)
    {
        var factor = Display.Width > Display.Height ? LandscapeHeight / Display.Height : PortraitWidth / Display.Width;

        // A smaller display keeps the pixels it has.
        GraphicsQuality.WorldScale = MathF.Min(factor, 1f);
        await Frame.Next();
    }
}

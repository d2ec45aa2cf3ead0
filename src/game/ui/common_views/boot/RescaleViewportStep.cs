using Tarvo.Boot;

namespace TarvoGame.Common.View;

/// <summary>Keeps a very large display from drawing the world with more pixels than it needs.</summary>
public sealed class RescaleViewportStep : BootStepBase
{
    [Authored] internal float _landscapeHeight = 1080f;
    [Authored] internal float _portraitWidth = 800f;

    public override async Task Execute(IProgress<float> stepProgress)
    {
        var factor = Display.Width > Display.Height ? _landscapeHeight / Display.Height : _portraitWidth / Display.Width;

        // A smaller display keeps the pixels it has.
        GraphicsQuality.WorldScale = MathF.Min(factor, 1f);
        await Frame.Next();
    }
}

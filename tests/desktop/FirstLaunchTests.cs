using TarvoGame.Common.View;

namespace Zumbleroo.Tests.RealWindow;

public sealed class FirstLaunchTests
{
    // Pixels of a window of 540 by 960, from its top left.
    private const int WheelsY = 577;
    private const int OkX = 180;
    private const int OkY = 765;

    [WindowFact]
    public void The_age_gate_is_answered_with_the_mouse_wheel_and_a_drag()
    {
        using var screen = new VirtualScreen();
        var game = screen.Start("Zumbleroo", ["--data-dir", screen.DataFolder, "--window", "540x960"]);
        screen.WindowOf(game);
        game.WaitUntil(() => OkColor() is { Red: > 80 and < 200 } grey && grey.Red == grey.Green && grey.Red == grey.Blue);

        // On a busy machine a whole drag can fall into one frame, so the wheels are turned until they show a date.
        game.WaitUntil(() =>
        {
            screen.Send($"mousemove 108 {WheelsY} click 5 sleep 0.1 mousemove 245 {WheelsY} click 5 sleep 0.1");
            screen.Send($"mousemove 405 {WheelsY} mousedown 1 mousemove 405 550 sleep 0.1 mousemove 405 250 sleep 0.3 mouseup 1");
            return OkColor() is var green && green.Green > green.Red + 50;
        });
        screen.Click(OkX, OkY);

        var file = screen.PreferencesFile;
        game.WaitUntil(() => File.Exists(file) && File.ReadAllText(file).Contains(AgeWindowStep.AgeKey));
        Assert.Empty(game.Errors);

        (byte Red, byte Green, byte Blue) OkColor()
        {
            var pixel = screen.Screenshot()(OkX, OkY);
            return ((byte)(pixel >> 16), (byte)(pixel >> 8), (byte)pixel);
        }
    }
}

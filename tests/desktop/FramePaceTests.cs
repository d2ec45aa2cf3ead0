/*
 * Checks the range in which FramePace.Rate must fall for a display's refresh rate and a minimised
 * window, with the app's own target held at 30.
 */
using Tarvo.Desktop;

namespace Zumbleroo.Tests.RealWindow;

public sealed class FramePaceTests
{
    [Theory]
    [InlineData(false, 144f, false, 144, 150)]
    [InlineData(false, 0f, false, 60, 60)]
    [InlineData(true, 144f, false, 30, 30)]
    [InlineData(true, 144f, true, 1, 5)]
    public void The_window_follows_its_display_unless_the_rate_is_forced_or_nobody_looks(
        bool isForced, float refreshRate, bool isMinimised, double least, double most)
    {
        using var rig = new Rig();
        (App.TargetFrameRate, App.IsFrameRateForced) = (30, isForced);

        // The last row shows that being minimised outranks even a forced rate: 1 to 5, not 30.
        Assert.InRange(FramePace.Rate(refreshRate, isMinimised), least, most);
    }
}

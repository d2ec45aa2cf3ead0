/*
 * Feeds the governor 300 frame times and checks which edge smoothing is left.
 */
using Tarvo.Desktop;

namespace Zumbleroo.Tests.RealWindow;

public sealed class SmoothingGovernorTests
{
    [Theory]
    [InlineData(10, EdgeSmoothing.Multisampled)]
    [InlineData(1, EdgeSmoothing.None)]
    public void Only_lasting_slowness_costs_the_smoothing(int framesPerLateOne, EdgeSmoothing expected)
    {
        var governor = new SmoothingGovernor(hasGraphicsCard: true);

        // At 10, every tenth frame takes 0.2 seconds against 0.033 allowed; at 1, all of them do.
        for (var frame = 0; frame < 300; frame++)
            governor.Hear(frame % framesPerLateOne == 0 ? 0.2 : 0.01, allowedSeconds: 1.0 / 30);

        Assert.Equal(expected, governor.Smoothing);
    }
}

/*
 * Has one KillTrial kill the game three times, the second time during boot, and expects no faults.
 */
using Zumbleroo.Workbench;

namespace Zumbleroo.Tests.Playthroughs;

public class KillTests
{
    [Fact]
    public void A_process_killed_while_it_saves_and_buys_loses_nothing_that_it_had_confirmed()
    {
        using var trial = new KillTrial();

        foreach (var duringBoot in (bool[])[false, true, false])
            trial.KillOnce(duringBoot);

        Assert.Empty(trial.Faults);
        // Had nothing been confirmed, no loss could show.
        Assert.NotEqual(default, trial.Confirmed);
    }
}

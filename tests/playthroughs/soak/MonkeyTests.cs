/*
 * Lets Monkey play sessions from fixed seeds, which must end without getting stuck or logging
 * errors, and must replay alike for the same seed.
 */
namespace Zumbleroo.Tests.Playthroughs;

public class MonkeyTests
{
    [Fact]
    public void The_monkey_gets_round_the_game_and_breaks_nothing()
    {
        // ToList plays the sessions once; a lazy query would play them again for each check below.
        var reports = Enumerable.Range(1, 3).Select(seed => Monkey.Play(seed, TimeSpan.FromMinutes(6))).ToList();

        Assert.All(reports, report => Assert.Null(report.Stuck));
        Assert.Equal("", string.Join('\n', reports.SelectMany(report => report.Errors)));

        // A monkey that no longer gets anywhere would break nothing either.
        var reached = reports.SelectMany(report => report.Reached).ToList();
        foreach (var place in (string[])["window:ShopWindow", "window:PauseWindow", "window:SummaryWindow", "advert:"])
            Assert.Contains(reached, entry => entry.StartsWith(place, StringComparison.Ordinal));
    }

    [Fact]
    public void A_seed_replays_exactly_whatever_was_played_in_between()
    {
        static string Play(int seed) => Monkey.Play(seed, TimeSpan.FromMinutes(2)).Fingerprint;

        // Seed 5 runs between the two plays of seed 4, so state left behind by a session would
        // change the second fingerprint.
        var (first, other, again) = (Play(4), Play(5), Play(4));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }
}

/*
 * Checks three pieces of screen logic, each in a rig of its own: the fill of the score bar, the
 * time left in the game day and a feedback that repeats.
 */
using System.Globalization;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;

namespace Zumbleroo.Tests.Screens;

public class LobbyViewTests
{
    /// <summary>
    /// Steps are spaced by their number and not by their score: 3000 of 6000 would be 0.5 by score,
    /// but is 0.6 here. A total of 0 still fills 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f, 1000, 3000, 6000)]
    [InlineData(2000, 0.433f, 1000, 3000, 6000)]
    [InlineData(3000, 0.6f, 1000, 3000, 6000)]
    [InlineData(6000, 0.973f, 1000, 3000, 6000)]
    [InlineData(500, 0.4f, 1000)]
    public void The_score_bar_gives_every_step_an_equal_cell(int total, float fill, params int[] scores)
    {
        using var rig = new Rig();
        var steps = Array.ConvertAll(scores, score => new DailyTopScoresInfo.TopScore { ScoreToReach = score });

        Assert.Equal(fill, new QuestsTopScoresWindow().FillAt(total, steps), 0.001f);
    }

    [Theory]
    [InlineData("03:59:00", "00h 01m")]
    [InlineData("04:00:00", "00h 00m")]
    [InlineData("04:00:30", "23h 59m")]
    [InlineData("23:15:00", "04h 45m")]
    public void The_day_ends_at_four_in_the_local_morning(string localTime, string left)
    {
        // The offset in the text equals that of the zone, so the times given are local. From 23:15
        // to 04:00 is 04h 45m. At 04:00:30 there are 23:59:30 left, shown as 23h 59m because
        // seconds are cut off.
        var clock = new WallClock
        {
            Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(5), null, null),
            UtcNow = DateTimeOffset.Parse($"2026-06-10T{localTime}+05:00", CultureInfo.InvariantCulture),
        };
        using var rig = new Rig(wallClock: clock);

        Assert.Equal(left, GameDay.TimeLeftText);
    }

    [Fact]
    public void A_feedback_that_plays_when_enabled_starts_again_at_its_end()
    {
        using var rig = new Rig();
        var item = new SceneObject("Item");
        var pose = new PoseFeedback(item.Transform) { Duration = 1f };
        var player = new FeedbackPlayer { PlaysOnEnable = true, Feedbacks = [pose] };
        Scenes.Create("Test", item.With(player, new FeedbackEnabler()));

        // Two plays of one second are over by now, so a player still playing must have started a
        // third time.
        rig.Wait(2.5);

        Assert.True(player.IsPlaying);
    }
}

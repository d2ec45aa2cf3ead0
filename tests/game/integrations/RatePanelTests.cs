/*
 * Checks when the rating panel asks to be shown, across one button press and a restart. The local
 * function places a new panel and counts its starts. It runs before the click and again after the
 * restart, so the second answer depends on what the button left stored.
 */
using Tarvo.Services;
using Tarvo.Template.Social;

namespace Zumbleroo.Tests.Integrations;

public class RatePanelTests
{
    [Theory]
    [InlineData("Rate", "Rate us clicked", false)]
    [InlineData("Later", "Later clicked", true)]
    [InlineData("Never", "Never clicked", false)]
    public void The_panel_is_due_at_its_fifth_start_and_again_only_after_later(string button, string report, bool comesBack)
    {
        using var game = Harness.InLobby();
        var listener = new Listener();
        GameAnalyticsController.Instance = listener;
        Assert.True(IsDueAtFifthStart());

        game.Click($"RatePanel/{button}");
        Assert.Equal([$"RateUs : Result - {report}"], listener.Events);
        Assert.Equal(button == "Rate" ? [PlatformServices.Settings.StorePageUrl] : [], game.Platform.OpenedLinks);

        game.Restart();
        Assert.Equal(comesBack, IsDueAtFifthStart());

        bool IsDueAtFifthStart()
        {
            var panel = game.Place<RateUsController>("Shell/RatePanel");
            game.Settle();
            // CheckToShow refuses four times, and the Show after each refusal moves the count on
            // from 1 to 5, so the check after the loop is made at the fifth start.
            for (var start = 2; start <= 5; start++)
            {
                Assert.False(panel.CheckToShow());
                panel.Show();
            }

            return panel.CheckToShow();
        }
    }

    private sealed class Listener : GameAnalyticsController
    {
        public List<string> Events { get; } = [];

        public override void SendEvent(string eventName) => Events.Add(eventName);
    }
}

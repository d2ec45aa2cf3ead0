/*
 * Exercises the game world's view in a running lobby: blackouts, loader, banners, error popup and
 * settings. Each test starts its own game through Harness.InLobby, calls the view as game code
 * would, lets frames or seconds pass, and reads what is displayed. Blackouts and the loader
 * overlap in time, so the tests care about who asked first, who lasts longest and whose ending
 * counts. BlackoutOf gathers the displayed blackout state for the tests that need it.
 */
using Tarvo.Audio;
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.View;

namespace Zumbleroo.Tests.Shell;

public class WorldViewTests
{
    [Fact]
    public void The_longest_blackout_gives_the_message_and_the_darkest_the_shade()
    {
        using var game = Harness.InLobby();
        game.View.ShowBlackout(2f, out _, EAlphaChanel.Opaque);
        game.View.ShowBlackoutWithMessage(5f, "Wait", out var ticket, EAlphaChanel.Transparent);
        game.Step();
        // The two requests are merged: the message comes from the one lasting 5 seconds, the full
        // shade from the opaque one lasting 2.
        Assert.Equal((true, 1f, "Wait"), BlackoutOf(game.View));

        // After 2.1 seconds the opaque request has run out, so the shade falls to 0 while the
        // blackout itself stays up.
        game.Wait(2.1);
        Assert.Equal((true, 0f, "Wait"), BlackoutOf(game.View));

        game.View.DisableBlackout(ref ticket);
        game.Step();
        // Ending a blackout also resets the caller's ticket to -1, so it no longer names a slot.
        Assert.Equal((-1, false), (ticket, BlackoutOf(game.View).IsShown));
    }

    [Fact]
    public void A_blackout_that_found_no_slot_cannot_end_anothers()
    {
        using var game = Harness.InLobby();
        game.View.ShowBlackoutWithMessage(9f, "First", out _);
        // With the first blackout these 19 fill all 20 slots, so the next request gets the ticket
        // -1.
        for (var i = 1; i < 20; i++)
            game.View.ShowBlackout(5f, out _);

        game.View.ShowBlackout(20f, out var ticket);
        Assert.Equal(-1, ticket);
        // A ticket of -1 must end nothing. The 9-second blackout is still the longest, so its
        // message stays; had the 20-second request got in, it would have decided the message.
        game.View.DisableBlackout(ref ticket);
        game.Step();

        Assert.Equal((true, 0.75f, "First"), BlackoutOf(game.View));
    }

    [Fact]
    public void The_loader_stays_for_its_minimum_time_even_in_a_paused_game()
    {
        using var game = Harness.InLobby();
        // Game time almost stands still, so the minimum can only run out if it is measured in real
        // time.
        Clock.TimeScale = 1e-5f;
        game.View.LoadingStart(1f);
        game.Wait(0.3);
        game.View.LoadingDone().Forget();

        // This brings the total to 0.9 seconds since LoadingStart, and the next wait to 1.1. The
        // minimum of 1 counts from the start and not from LoadingDone.
        game.Wait(0.6);
        Assert.True(game.View.IsLoaderShown);
        game.Wait(0.2);
        Assert.False(game.View.IsLoaderShown);
    }

    [Fact]
    public void The_loader_stays_until_the_work_it_was_kept_up_for_is_done_and_a_failed_work_does_not_hold_it()
    {
        using var game = Harness.InLobby();
        var (working, failing) = (new TaskCompletionSource(), new TaskCompletionSource());
        game.View.LoadingStart();
        game.View.KeepUpFor(working.Task);
        game.View.KeepUpFor(failing.Task);
        // Completion is requested while both tasks are still open, so the loader has to wait for
        // them.
        var done = game.View.LoadingDone();

        // The failure is logged and counts as finished work, leaving only the other task to hold
        // the loader.
        failing.SetException(new InvalidOperationException("A broken window"));
        game.Wait(0.5);
        Assert.True(game.View.IsLoaderShown);

        working.SetResult();
        game.StepUntil(() => done.IsCompleted, seconds: 0.2);
        Assert.False(game.View.IsLoaderShown);
        game.Log.ExpectError("A broken window");
    }

    [Fact]
    public void Banners_show_in_turn_without_repeats_and_then_leave_the_screen()
    {
        using var game = Harness.InLobby();
        foreach (var message in (string[])["One", "Two", "Two", "LanguageName"])
            game.View.Log(GameNotificationType.Info, message);

        var (banner, shown) = (game.View._gameNotifications._notificationRect, new List<string>());
        for (var wasIn = false; game.Now < 25; game.Step())
        {
            // Y grows upwards, so the banner is out of sight while its centre is at or above the
            // display's height.
            var isIn = banner.WorldBounds.Center.Y < Display.Height;
            // The text is taken only on the frame the banner enters, so a message is recorded once
            // and the banner must leave before another counts. The repeated Two is dropped, and
            // LanguageName comes out as its translation.
            if (isIn && !wasIn)
                shown.Add(banner.GetInChildren<Label>()!.Text);
            wasIn = isIn;
        }

        Assert.Equal(["One", "Two", "English"], shown);
    }

    [Fact]
    public void A_banner_that_fails_does_not_hold_up_the_next()
    {
        using var game = Harness.InLobby();
        var queue = game.View._gameNotifications;
        var banner = queue._notificationRect;
        // Without its rectangle the queue throws while showing One. Putting the rectangle back
        // proves that the queue still runs after the exception.
        queue._notificationRect = null!;
        queue.AddInQ("One");
        game.Step(2);
        game.Log.ExpectError(nameof(NullReferenceException));

        queue._notificationRect = banner;
        queue.AddInQ("Two");
        game.StepUntil(() => queue.Message == "Two", seconds: 1);
    }

    [Fact]
    public void The_loader_waits_for_a_key_or_for_its_button()
    {
        using var game = Harness.InLobby();
        // The second round repeats the wait on the same view, so the first answer must not carry
        // over.
        foreach (var answer in (Action[])[() => game.Press(Key.Space), game.View.AnyKeyPressed])
        {
            var wait = game.View.LoaderWaitPressAnyKey();
            // A whole second without input shows that the wait does not end by itself.
            game.Wait(1);
            Assert.Equal((false, true), (wait.IsCompleted, game.View.ShowPressAnyKey));

            answer();
            game.StepUntil(() => wait.IsCompleted, seconds: 0.2);
            Assert.False(game.View.ShowPressAnyKey);
        }
    }

    [Fact]
    public void The_error_popup_shows_its_code_and_leads_to_the_store()
    {
        using var game = Harness.InLobby();
        game.View.Error(GameErrorCode.Unknown);
        game.Wait(0.5);
        Assert.Contains(game.VisibleTexts, text => text.Contains("520"));

        game.View.Error(GameErrorType.OutdatedVersion);
        game.Wait(0.5);
        game.Click("ErrorPopup/Update");

        Assert.Contains("/store/apps/details?id=", Assert.Single(game.Platform.OpenedLinks));
        game.Log.ExpectError("[ErrorPopupView]-[Close]");
    }

    [Fact]
    public void A_volume_reaches_the_mixer_at_once_and_after_a_restart_while_the_preset_overrules_graphics()
    {
        using var game = Harness.InLobby();
        game.View.Settings.MusicVolume.Set(0.25f);
        game.View.Settings.UseHDR.Set(false);
        Assert.Equal(0.25f, game.Service<AudioManager>().MusicVolume);
        Assert.False(game.View.Settings.SerializedData.Core.UsesHdr);

        // The volume is read back from storage, whereas the switched-off HDR is overruled by the
        // graphics preset and comes back on.
        game.Restart();

        Assert.Equal(0.25f, game.Service<AudioManager>().MusicVolume);
        Assert.True(game.View.Settings.UseHDR);
    }

    private static (bool IsShown, float Alpha, string Message) BlackoutOf(GameWorldViewBase view) =>
        (view._blackOut.IsActiveSelf, view._blackOut.Require<FadeGroup>().Alpha, view._blackOutMessage.Text);
}

using Tarvo.Audio;
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld.View;

namespace Zumbleroo.Tests.Shell;

public sealed class WorldViewTests : IDisposable
{
    private readonly Harness _game = Harness.InLobby();

    private GameWorldViewBase View => _game.View;

    private (bool IsShown, float Alpha, string Message) Blackout =>
        (View._blackOut.IsActiveSelf, View._blackOut.Require<FadeGroup>().Alpha, View._blackOutMessage.Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_longest_blackout_gives_the_message_and_the_darkest_the_shade()
    {
        View.ShowBlackout(2f, out _, EAlphaChanel.Opaque);
        View.ShowBlackoutWithMessage(5f, "Wait", out var ticket, EAlphaChanel.Transparent);
        _game.Step();
        Assert.Equal((true, 1f, "Wait"), Blackout);

        _game.Wait(2.1);
        Assert.Equal((true, 0f, "Wait"), Blackout);

        View.DisableBlackout(ref ticket);
        _game.Step();
        Assert.Equal((-1, false), (ticket, Blackout.IsShown));
    }

    [Fact]
    public void A_blackout_that_found_no_slot_cannot_end_anothers()
    {
        View.ShowBlackoutWithMessage(9f, "First", out _);
        for (var i = 1; i < 20; i++)
            View.ShowBlackout(5f, out _);

        View.ShowBlackout(20f, out var ticket);
        Assert.Equal(-1, ticket);
        View.DisableBlackout(ref ticket);
        _game.Step();

        Assert.Equal((true, 0.75f, "First"), Blackout);
    }

    [Fact]
    public void The_loader_stays_for_its_minimum_time_even_in_a_paused_game()
    {
        Clock.TimeScale = 1e-5f;
        View.LoadingStart(1f);
        _game.Wait(0.3);
        View.LoadingDone().Forget();

        _game.Wait(0.6);
        Assert.True(View.IsLoaderShown);
        _game.Wait(0.2);
        Assert.False(View.IsLoaderShown);
    }

    [Fact]
    public void Banners_show_in_turn_without_repeats_and_then_leave_the_screen()
    {
        foreach (var message in (string[])["One", "Two", "Two", "LanguageName"])
            View.Log(GameNotificationType.Info, message);

        var (banner, shown) = (View._gameNotifications._notificationRect, new List<string>());
        for (var wasIn = false; _game.Now < 25; _game.Step())
        {
            var isIn = banner.WorldBounds.Center.Y < Display.Height;
            if (isIn && !wasIn)
                shown.Add(banner.GetInChildren<Label>()!.Text);
            wasIn = isIn;
        }

        Assert.Equal(["One", "Two", "English"], shown);
    }

    [Fact]
    public void The_error_popup_shows_its_code_and_leads_to_the_store()
    {
        View.Error(GameErrorCode.Unknown);
        _game.Wait(0.5);
        Assert.Contains(_game.VisibleTexts, text => text.Contains("520"));

        View.Error(GameErrorType.OutdatedVersion);
        _game.Step();
        _game.Click("ErrorPopup/Update");

        Assert.Contains("/store/apps/details?id=", Assert.Single(_game.Platform.OpenedLinks));
        _game.Log.ExpectError("[ErrorPopupView]-[Close]");
    }

    [Fact]
    public void A_volume_reaches_the_mixer_at_once_and_after_a_restart_while_the_preset_overrules_graphics()
    {
        View.Settings.MusicVolume.Set(0.25f);
        View.Settings.UseHDR.Set(false);
        Assert.Equal(0.25f, _game.Service<AudioManager>().MusicVolume);
        Assert.False(View.Settings.SerializedData.Core.UsesHdr);

        _game.Restart();

        Assert.Equal(0.25f, _game.Service<AudioManager>().MusicVolume);
        Assert.True(View.Settings.UseHDR);
    }
}

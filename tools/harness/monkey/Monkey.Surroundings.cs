/*
 * Disturbs what surrounds the game: launches, clock, time zone, focus, window size, frame time and
 * services. FirstLaunch opens the session, and the others are drawn as moves between inputs, apart
 * from VaryLaunch, which is handed to the harness to alter launch options. As with the inputs, all
 * chance comes from _random so that a seed can be replayed.
 */
using Tarvo.Services;

namespace Zumbleroo.Testing;

// What the machine and the world around the game can do.
public sealed partial class Monkey
{
    private static readonly string[] Languages = ["en", "de", "ru", "ja"];
    private static readonly (int Width, int Height)[] Sizes = [(540, 960), (180, 320), (405, 720), (720, 960), (1080, 1920)];

    /// <summary>
    /// Built from bare offsets, so replays do not depend on the time zones installed on the
    /// machine.
    /// </summary>
    private static readonly TimeZoneInfo[] Zones =
    [
        .. new[] { 0, -11, 5.5, 14 }.Select(hours =>
            TimeZoneInfo.CreateCustomTimeZone($"{hours}", TimeSpan.FromHours(hours), null, null)),
    ];

    /// <summary>
    /// One day fills three of the nine places, so a jump is exactly a day a third of the time.
    /// </summary>
    private static readonly TimeSpan[] ClockJumps =
    [
        .. new[] { 0.02, 0.5, 5, 24, 24, 24, 24 * 3, 24 * 40, 24 * 365 * 12 }.Select(hours => TimeSpan.FromHours(hours)),
    ];

    /// <summary>
    /// Drawn at the first launch, then acted on and cleared by the first GoHome.
    /// </summary>
    private bool _isToBeRich;

    private LaunchOptions VaryLaunch(LaunchOptions options) => options with
    {
        Seed = _random.Next(),
        DisplaySize = Pick(Sizes),
        Device = options.Device with { LanguageCode = Pick(Languages) },
    };

    private void FirstLaunch()
    {
        _isToBeRich = Chance(0.5);
        if (Chance(0.3))
            _game.Start();
        else
            _game.BootToLobby(age: Chance(0.3) ? 9 : Harness.AdultAge);
    }

    /// <summary>The boot is not waited for: the monkey goes on at once, and may well end the launch again.</summary>
    private void Restart()
    {
        // The order counts: the clock jumps while the game is closed, and a due notification is
        // tapped after the relaunch but before the start.
        _watchdog.Quit(killed: Chance(0.5));
        if (Chance(0.6))
            JumpClock();

        _game.Relaunch();
        (_game.FrameTime, _isFingerResting) = (1.0 / Pick([30, 30, 30, 60, 15]), false);
        if (Chance(0.3))
            PlatformServices.Local.Notifications.TapNewestDue();
        _game.Start();
    }

    private void JumpClock()
    {
        // Three jumps in ten go backwards.
        _game.WallClock.Advance(Pick(ClockJumps) * (Chance(0.3) ? -1 : 1));
        if (Chance(0.1))
            _game.WallClock.Zone = Pick(Zones);
    }

    // A window without the focus goes on with its frames.
    private void LoseFocus()
    {
        App.SetPaused(true);
        _game.Wait(Pick([0, 0.05, 1, 4]));
        if (Chance(0.3))
            JumpClock();
        if (Chance(0.1))
            App.ReportLowMemory();
        App.SetPaused(false);
    }

    private void Resize()
    {
        var (width, height) = Pick(Sizes);
        Display.Resize(width, height);
    }

    /// <summary>One very long frame, as when the machine is busy or has slept.</summary>
    private void Stall()
    {
        // The usual frame time is put back after the one step, or the rest of the launch would
        // keep the long frames.
        var usual = _game.FrameTime;
        _game.FrameTime = Pick([0.2, 0.5, 3]);
        _game.Step();
        _game.FrameTime = usual;
    }

    private void UpsetServices()
    {
        // Each call draws the advert and network settings afresh, so a failure lasts until a later
        // call happens to lift it.
        var services = PlatformServices.Local;
        (services.Adverts.FailsToLoad, services.Adverts.FailsToShow) = (Chance(0.15), Chance(0.15));
        services.Network.Reachability = Chance(0.15) ? Reachability.NotReachable : Reachability.LocalArea;
        services.Store.Refuse(PurchaseFailure.PaymentDeclined);
    }
}

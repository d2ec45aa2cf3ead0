/*
 * Checks what the event client keeps between events: the install state, the session key, the ping
 * timer, the advertising identifier and the cached address. Each test starts a client through
 * EventRig against a loopback server, moves the clock or the platform's answers, and then reads
 * either the client's static members or the events that arrived. Handing over a DataProvider is
 * what sets the first reports going, so the tests choose with care when to do it.
 */
using System.Net;
using Tarvo.Services;
using static Tarvo.Template.Integrations.ZentrixIntegration;

namespace Zumbleroo.Tests.Integrations;

public sealed class EventSessionTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so each has its own port and its own
    /// list of accepted calls.
    /// </summary>
    private readonly LoopbackServer _server = new LoopbackServer().Listen();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_first_launch_reports_the_install_once_and_the_first_lobby_event_says_so()
    {
        using var rig = new EventRig(_server, SystemFamily.Android);
        rig.Step(3);
        // The provider sets off two events here. Hear sorts them by name, so the indexes below
        // hold whichever request arrives first.
        var first = rig.Hear(2, () => DataProvider = new SampleGame());
        var (hardware, install, advertisingId) = (first[0], first[1], AdvertisingId);
        Assert.Equal(("Maker", "Kims den"), (hardware["Hardware.Device.Manufacturer"], hardware["Hardware.Device.DeviceName"]));
        // The rig lists the IPv6 loopback address first, yet the IPv4 one is reported.
        Assert.Equal(("OHare", "10.0.0.7"), (install["User.PlayerName"], install["Network.Ip"]));

        // The order of these two calls matters: the first lobby event uses up all three flags, and
        // the second must find them cleared.
        Assert.Equal("true true true", LobbyFlags());
        Assert.Equal("false false false", LobbyFlags());

        rig.Restart();
        rig.StartClient();
        DataProvider = new SampleGame();
        rig.Step(3);
        // ProvideGame writes this same 2 to pass for a later launch, so the assertion also ties
        // that shortcut to what the client itself stores.
        Assert.Equal(2, Preferences.GetInt("Zentrix/FirstLaunch"));
        Assert.Equal((advertisingId, advertisingId), (AdvertisingId, AdvertisingIdGuid.ToString()));

        string LobbyFlags()
        {
            var lobby = rig.Hear(() => Lobby(isLogin: false));
            Assert.Equal(advertisingId, lobby["User.AdvertisingId"]);
            return $"{lobby["Session.IsInstall"]} {lobby["Session.Login"]} {lobby["Session.Launch"]}";
        }
    }

    [Fact]
    public void Only_a_pause_of_more_than_five_minutes_begins_a_new_session()
    {
        using var rig = new EventRig(_server);
        rig.ProvideGame();
        var session = SessionKey;
        // Exactly 300 seconds still belongs to the old session; the 301 below is the first whole
        // second past the limit.
        PauseFor(300);
        Assert.Equal(session, SessionKey);

        var heard = rig.Hear(2, () => PauseFor(301));
        var (lobby, slice) = (heard[0], heard[1]);
        Assert.NotEqual(session, SessionKey);
        Assert.Equal((SessionKey, "true"), (lobby["Identifiers.SessionKey"], lobby["Session.Login"]));
        // Record 0 is the event itself and record 1 its first sub-event, whose rows repeat the key
        // of the event they belong to.
        Assert.Equal(slice["Identifiers.EventKey"], (string?)slice.Data(1)[0]!["EventKey"]);

        void PauseFor(int seconds)
        {
            App.SetPaused(true);
            rig.WallClock.Advance(TimeSpan.FromSeconds(seconds));
            App.SetPaused(false);
        }
    }

    [Fact]
    public void The_ping_comes_after_five_unscaled_minutes_and_waits_out_a_pause()
    {
        using var rig = new EventRig(_server);
        rig.ProvideGame();
        Clock.TimeScale = 0f;
        rig.Wait(299);
        App.SetPaused(true);
        // 299 seconds have run, so the ping would fall due one second into this wait. The pause
        // holds it back until the game resumes.
        rig.Wait(20);

        var ping = rig.Hear(() => App.SetPaused(false));
        Assert.Equal($"{rig.WallClock.UtcNow.ToUnixTimeMilliseconds()}", ping["Details.PingDate"]);
    }

    [Theory]
    [InlineData(SystemFamily.IOS, "3D9E5F07-C4A1-4B6D-92E8-F1A0C7B5D342")]
    [InlineData(SystemFamily.Windows, "2E7C9B40-6F3D-4A85-B1C2-9D8E0F7A6B53")]
    [InlineData(SystemFamily.Other, "")]
    public void The_key_goes_by_the_system_and_only_Android_reports_its_hardware(SystemFamily family, string key)
    {
        using var rig = new EventRig(_server, family);
        // Android sends two events at this point; Hear without a count fails unless exactly one
        // arrives.
        var heard = rig.Hear(() => DataProvider = new SampleGame());

        Assert.Equal(("install_client", key), (heard.Name, heard.AppKey));
        rig.Log.ExpectError("Android build");
        if (key == "")
            rig.Log.ExpectError("not supported platform Other");
    }

    [Theory]
    [InlineData(null, "from the system")]
    [InlineData("Withheld", "stored")]
    public void The_advertising_identifier_is_the_systems_or_else_the_stored_one(string? error, string expected)
    {
        using var rig = new EventRig(_server);
        Preferences.SetString("AdvertisingId", "stored");
        PlatformServices.Local.AdvertisingIdentity.Answer = new AdvertisingIdAnswer("from the system", Error: error);
        rig.Step(3);

        Assert.Equal(expected, AdvertisingId);
        if (error is not null)
            rig.Log.ExpectError(error);
    }

    [Fact]
    public void An_address_is_kept_for_five_minutes_and_a_missing_one_is_looked_up_again()
    {
        using var rig = new EventRig(_server);

        // An empty result is not kept, so the second call looks again and finds ::1. At 299
        // seconds ::1 is still returned although the address has changed; one more second makes
        // 300, and the new address is read.
        Assert.Equal(["", "::1", "::1", "10.0.0.9"], [After(0), After(0, "::1"), After(299, "10.0.0.9"), After(1, "10.0.0.9")]);

        string After(int seconds, params string[] addresses)
        {
            rig.WallClock.Advance(TimeSpan.FromSeconds(seconds));
            PlatformServices.Local.Network.OwnAddresses = Array.ConvertAll(addresses, IPAddress.Parse);
            return GetIp();
        }
    }
}

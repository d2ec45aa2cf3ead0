/*
 * Checks the way of an event from the client to the service: the bytes of the frame, the cache
 * file for what could not be delivered, and the replay of that file. The server is bound but
 * refuses connections until Listen is called, which lets a test begin offline. Send puts bare
 * words in place of envelopes, so cache lines and deliveries can be compared directly. The replay
 * begins when ProvideGame hands over the provider. The last two tests cover a client that is
 * doubled, missing or not configured.
 */
using Tarvo.Services;
using Tarvo.Template.Integrations;
using static Tarvo.Template.Integrations.ZentrixIntegration;

namespace Zumbleroo.Tests.Integrations;

public sealed class EventTransportTests : IDisposable
{
    private const string LastSent = "Analytics/lastSentMessage";
    private const string ReplayStopped = "Not all messages were send";
    /// <summary>
    /// Game seconds to wait for a stopped or held-back replay to get another pass without a
    /// restart.
    /// </summary>
    private const double NextPass = 10.2;

    private readonly LoopbackServer _server = new();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void The_service_receives_the_frame_and_the_envelope_exact_to_the_byte()
    {
        using var rig = new EventRig(_server.Listen());
        rig.ProvideGame();
        Debug.EnabledModules |= Modules.Analytics;
        // The odd 250 milliseconds tell the two dates apart: EventDate is in whole seconds,
        // CustomEventDate in milliseconds.
        rig.WallClock.UtcNow = DateTimeOffset.FromUnixTimeMilliseconds(1_800_000_000_250);

        // The client makes up a new key for each event, so the expected text has to borrow the one
        // received. The name mixes characters that leave as escapes with others, such as &, + and
        // é, that must pass unchanged.
        var key = rig.Hear(() => CustomEvent("<a'>\"\\\n\u001f&+/é🐇", battleKey: null))["Identifiers.CustomEventKey"];

        // A backtick stands for a quotation mark of the record, which has been escaped twice.
        var record = "{`Tech`:{`Version`:6,`AppKey`:`C2F4A9E1-3B5D-4E8A-9F12-7D6C5B4A3E90`,`IsProfileServer`:true,"
            + "`EventDate`:1800000000},`Application`:{`Version`:`1.0.0`,`VersionGD`:`9`},`User`:{`AdvertisingId`:null,"
            + "`IDFV`:null,`InstallId`:null,`GameUserId`:42,`PlayerName`:null,`AppsflyerId`:null},"
            + $"`Identifiers`:{{`SessionKey`:`{SessionKey}`,`CustomEventKey`:`{key}`,`BattleKey`:null}},"
            + """`Event`:{`Name`:`\u003ca\u0027\u003e\\\\\\\"\\\\\\\\\\\\n\\\\u001f&+/é🐇`,"""
            + "`CustomEventDate`:1800000000250},"
            + "`UserProgress`:{`UserLevel`:3,`UserRank`:42,`UserLeague`:1},`Connection`:{`ConnectionType`:`online`}}";
        var expected = """{"event":"custom_event","eventDate":"1800000000","db":"1","version":"6","compress":"1","""
            + "\"appkey\":\"C2F4A9E1-3B5D-4E8A-9F12-7D6C5B4A3E90\",\"request\":\""
            + """{\"Records\":[{\"Subevent\":null,\"Data\":\"RECORD\"}]}"}""".Replace("RECORD", record.Replace("`", @"\\\"""));
        var call = Assert.Single(_server.Accepted);
        Assert.Equal(("POST /event/receive.v2 HTTP/1.1", "application/octet-stream"), (call.RequestLine, call.ContentType));
        var length = call.Body.Length - 10;
        // The length of the packed body stands low byte first from index 6: 700 bytes would give
        // 188 and 2, as 2 * 256 + 188 = 700. The two zeros after it hold only while the body stays
        // under 65,536 bytes.
        Assert.Equal([1, 0, 2, 0, 0, 0, (byte)length, (byte)(length >> 8), 0, 0], call.Body[..10]);
        Assert.Equal(expected, EventRig.Unpack(call));
        // The log shows the envelope with its key blanked, while the service got the real one.
        Assert.True(rig.Log.Contains("\"appkey\":\"\""));
        Assert.False(rig.Log.Contains("C2F4A9E1"));
    }

    [Fact]
    public void Refused_failed_and_timed_out_events_are_cached_and_replayed_in_order()
    {
        using var rig = new EventRig(_server);
        Send("refused");
        rig.WaitFor(() => rig.Cached.Length == 1);

        // The last one fails long before the one that gets no answer.
        using var silent = new LoopbackServer { Answer = _ => null }.Listen();
        _server.Listen().Answer = _ => 500;
        var patience = SendTimeout;
        (Ref!.ANALYTICS_HOST, SendTimeout) = (silent.Host, 1);
        // Host and timeout are changed for this one event and put back before the next, so only
        // this one gives up after a second.
        Send("unanswered");
        (Ref.ANALYTICS_HOST, SendTimeout) = (_server.Host, patience);
        Send("failed");
        rig.WaitFor(() => rig.Cached.Length == 3);

        // The replay stops at the first refusal: two events are delivered, and the third stays in
        // the cache for the next launch.
        _server.Answer = call => EventRig.Unpack(call) == "failed" ? 400 : 200;
        rig.ProvideGame();
        rig.WaitFor(() => rig.Log.Contains(ReplayStopped));
        rig.Log.ExpectError($"{ReplayStopped}: 400");
        Assert.Equal(["refused", "unanswered"], rig.Delivered);

        _server.Answer = _ => 200;
        rig.Restart();
        rig.StartClient();
        rig.ProvideGame();
        rig.WaitFor(() => !File.Exists(rig.CachePath));
        // The server's list spans both launches, so three entries show that the second replay took
        // up at the third event and repeated nothing.
        Assert.Equal(["refused", "unanswered", "failed"], rig.Delivered);
        Assert.False(Preferences.Has(LastSent));
    }

    [Fact]
    public void An_event_that_fails_during_a_replay_or_is_under_way_at_the_end_is_not_lost()
    {
        using var rig = new EventRig(_server.Listen());
        using var mayAnswer = new ManualResetEventSlim();
        File.WriteAllText(rig.CachePath, "old\n");
        // Only the old event waits for the signal; the new one gets its 503 at once and must be
        // added to the file while the replay is still busy with it.
        _server.Answer = call => EventRig.Unpack(call) == "old" && mayAnswer.Wait(LoopbackServer.Patience) ? 200 : 503;
        rig.ProvideGame();
        Send("new");
        rig.WaitFor(() => rig.Cached.Length == 2);
        mayAnswer.Set();
        rig.WaitFor(() => rig.Log.Contains(ReplayStopped));
        rig.Log.ExpectError(ReplayStopped);

        _server.Answer = _ => 200;
        rig.Wait(NextPass);
        rig.WaitFor(() => !File.Exists(rig.CachePath));
        Assert.Equal(["old", "new"], rig.Delivered);

        _server.Answer = _ => null;
        Send("under way");
        // No answer ever comes for this event, so quitting has to write it to the cache.
        rig.Quit();
        Assert.Equal(["under way"], rig.Cached);
    }

    [Fact]
    public void The_replay_waits_for_a_network_and_passes_over_what_a_kill_left_behind()
    {
        using var rig = new EventRig(_server);
        // A position left over from some earlier cache must not make the replay skip lines of this
        // one: both events still arrive below.
        Preferences.SetInt(LastSent, 7);
        Send("first");
        rig.WaitFor(() => rig.Cached.Length == 1);
        // The fragment has no line end, as if writing had been cut off. The next event must still
        // get a line of its own, and the fragment must not be delivered.
        File.AppendAllText(rig.CachePath, "\ncut sho");
        Send("second");
        rig.WaitFor(() => rig.Cached is [.., "second"]);

        _server.Listen();
        // The log has to be on, or the missing line below would prove nothing about the replay.
        Debug.EnabledModules |= Modules.Analytics;
        PlatformServices.Local.Network.Reachability = Reachability.NotReachable;
        rig.ProvideGame();
        rig.Wait(NextPass);
        Assert.False(rig.Log.Contains("Sending cached events"));

        PlatformServices.Local.Network.Reachability = Reachability.Carrier;
        rig.WaitFor(() => !File.Exists(rig.CachePath));
        Assert.Equal(["first", "second"], rig.Delivered);
    }

    [Fact]
    public void A_second_client_removes_itself_and_without_any_an_event_is_logged_without_its_key()
    {
        using var rig = new EventRig(_server);
        var first = Ref!;
        var second = SceneObject.Spawn("Second").Add<ZentrixIntegration>();
        rig.Step();
        Assert.Equal((first, false), (Ref, second.IsAlive()));

        // With the only client gone, an event call must end in a logged error and not in an
        // exception.
        first.DestroyNow();
        Preload(1);
        rig.Log.ExpectError("instance of ZentrixIntegration is not initialized");
        Assert.False(rig.Log.Contains("C2F4A9E1"));
    }

    [Fact]
    public void The_shipped_game_starts_neither_client_and_names_no_real_host()
    {
        using var game = Harness.InLobby();

        Assert.Null(Ref);
        Assert.False(Tarvo.Template.Integrations.Yarrowix.Yarrowix.IsConfigured);
        // The top-level domain .invalid is reserved and never resolves, so these defaults cannot
        // reach a live service.
        Assert.All(
            [new ZentrixIntegration().ANALYTICS_HOST, YarrowixIntegration.DefaultHost],
            url => Assert.EndsWith(".invalid", new Uri(url).Host));
    }
}

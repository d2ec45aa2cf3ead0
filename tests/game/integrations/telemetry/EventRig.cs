using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json.Nodes;
using Tarvo.Services;
using Tarvo.Template.Integrations;

namespace Zumbleroo.Tests.Integrations;

/// <summary>A running event client, and the service that it talks to.</summary>
internal sealed class EventRig : Rig
{
    public EventRig(LoopbackServer server, SystemFamily family = SystemFamily.Linux)
        : base(adjust: options => On(family, options))
    {
        Server = server;
        StartClient();
    }

    private LoopbackServer Server { get; }

    public string CachePath => Path.Combine(DataFolder, "zentrix");

    public string[] Cached => File.Exists(CachePath) ? File.ReadAllLines(CachePath) : [];

    public List<string> Delivered => Server.Accepted.ConvertAll(Unpack);

    /// <summary>Reads a frame as the service does.</summary>
    public static string Unpack(WebCall call)
    {
        using var packed = new GZipStream(new MemoryStream(call.Body[10..]), CompressionMode.Decompress);
        using var envelope = new MemoryStream();
        packed.CopyTo(envelope);
        return Encoding.UTF8.GetString(envelope.ToArray());
    }

    public void StartClient()
    {
        PlatformServices.Local.Network.OwnAddresses = [IPAddress.IPv6Loopback, IPAddress.Parse("10.0.0.7")];
        ZentrixIntegration.SendTimeout = (int)LoopbackServer.Patience.TotalSeconds;
        SceneObject.Spawn("Events").Add(new ZentrixIntegration { ANALYTICS_HOST = Server.Host });
    }

    /// <summary>Hands the client its provider as on any launch but the first; the replay begins.</summary>
    public void ProvideGame()
    {
        Preferences.SetInt("Zentrix/FirstLaunch", 2);
        ZentrixIntegration.DataProvider = new SampleGame();
        Step();
    }

    /// <summary>Steps frames in which no game time passes, so that a slow machine changes nothing but the wait.</summary>
    public void WaitFor(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var (frameTime, watch) = (FrameTime, Stopwatch.StartNew());
        for (FrameTime = 0; !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed < LoopbackServer.Patience, $"Still not so: {what}");
            Step();
        }

        FrameTime = frameTime;
    }

    /// <summary>The events that arrive for an action, by name: requests run side by side and may overtake each other.</summary>
    public List<HeardEvent> Hear(int count, Action raise)
    {
        var before = Server.Accepted.Count;
        raise();
        WaitFor(() => Server.Accepted.Count >= before + count);
        return [.. Delivered.Skip(before).Select(envelope => new HeardEvent(envelope)).OrderBy(heard => heard.Name)];
    }

    public HeardEvent Hear(Action raise) => Assert.Single(Hear(1, raise));

    private static LaunchOptions On(SystemFamily family, LaunchOptions options) => options with
    {
        Device = options.Device with
        {
            Name = "Kim's [den]",
            Family = family,
            AndroidBuild = family == SystemFamily.Android ? new AndroidBuild("Maker", 34, "14") : null,
        },
    };
}

/// <summary>An envelope taken apart by the standard JSON reader.</summary>
internal sealed class HeardEvent
{
    private readonly JsonArray _records;

    public HeardEvent(string text)
    {
        var envelope = JsonNode.Parse(text)!;
        (Name, AppKey) = ((string)envelope["event"]!, (string)envelope["appkey"]!);
        _records = JsonNode.Parse((string)envelope["request"]!)!["Records"]!.AsArray();
    }

    public string Name { get; }

    public string AppKey { get; }

    public string Members => string.Join(' ', Data(0).AsObject().Select(member => member.Key));

    public string Subevents => string.Join(' ', _records.Skip(1).Select(record => record!["Subevent"]));

    /// <summary>A value of the event's record as text, by a path such as "Session.Login".</summary>
    public string? this[string path] => path.Split('.').Aggregate((JsonNode?)Data(0), (node, name) => node![name])?.ToString();

    public JsonNode Data(int record) => JsonNode.Parse((string)_records[record]!["Data"]!)!;
}

using Tarvo.Services;

namespace Tarvo.Utils;

/// <summary>Finds out whether the internet answers; the system's own flag only tells that there is a network.</summary>
public static class Inet
{
    private const int Polls = 20;
    private const double PollSeconds = 0.1;
    private const double RequestTimeoutSeconds = 5;
    private const string ProbeUrl = "https://1.1.1.1";

    private static readonly string[] Resolvers = ["1.1.1.1", "1.0.0.1", "8.8.8.8", "9.9.9.9"];

    static Inet() => App.OnLaunch(() => InetAccessFailReason = "");

    public static INetwork Network => PlatformServices.Network;

    /// <summary>Why the latest probe that failed did so; null when there was no network at all.</summary>
    public static string? InetAccessFailReason { get; private set; } = "";

    /// <summary>Never fails. Its waits are unscaled, because a restore can be asked for from the paused run.</summary>
    public static async Task<Reachability> GetInternetReachabilityAsync()
    {
        if (Network.Reachability == Reachability.NotReachable)
            return Fail(null);

        try
        {
            if (await AnyPingAnswers())
                return Network.Reachability;

            var reply = await Network.Get(ProbeUrl, RequestTimeoutSeconds);
            EngineLog.Info($"WWW Payload: {reply.ByteCount}");
            return reply.Result == WebResult.Success
                ? Network.Reachability
                : Fail($"Inet absent: {reply.Result} : {reply.Error}");
        }
        catch (Exception exception)
        {
            return Fail($"Inet absent: {exception.Message}");
        }
    }

    private static async Task<bool> AnyPingAnswers()
    {
        var pings = Array.ConvertAll(Resolvers, Network.Ping);
        for (var poll = 0; poll < Polls; poll++)
        {
            await Frame.DelayUnscaled(PollSeconds);
            if (!pings.Any(ping => Milliseconds(ping) > 0))
                continue;

            await Frame.DelayUnscaled(PollSeconds);
            EngineLog.Info($"Ping Time 1: {string.Join("; ", pings.Select(Milliseconds))};");
            return true;
        }

        return false;
    }

    private static int Milliseconds(Task<int> ping) => ping.IsCompletedSuccessfully ? ping.Result : -1;

    private static Reachability Fail(string? reason)
    {
        InetAccessFailReason = reason;
        return Reachability.NotReachable;
    }
}

using System.Net;
using System.Net.Sockets;

namespace Tarvo.Services;

/// <summary>A network that sends nothing and answers as it is told: by default "reachable", as the local store is.</summary>
public sealed class LocalNetwork : INetwork
{
    public Reachability Reachability { get; set; } = Reachability.LocalArea;

    /// <summary>Null leaves pings unanswered.</summary>
    public int? PingMilliseconds { get; set; } = 1;

    public WebReply Reply { get; set; } = new(WebResult.Success);

    /// <summary>Null asks the system.</summary>
    public IPAddress[]? OwnAddresses { get; set; }

    public Task<int> Ping(string address) =>
        PingMilliseconds is { } milliseconds ? Task.FromResult(milliseconds) : new TaskCompletionSource<int>().Task;

    public Task<WebReply> Get(string url, double timeoutSeconds) => Task.FromResult(Reply);

    public IPAddress[] ResolveOwnAddresses()
    {
        try
        {
            return OwnAddresses ?? Dns.GetHostAddresses(Dns.GetHostName());
        }
        catch (SocketException)
        {
            return [];
        }
    }
}

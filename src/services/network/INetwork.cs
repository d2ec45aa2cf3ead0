using System.Net;

namespace Tarvo.Services;

/// <summary>The kind of network that the system says it is on.</summary>
public enum Reachability
{
    NotReachable,
    Carrier,
    LocalArea,
}

/// <summary>How a web request ended.</summary>
public enum WebResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    DataProcessingError,
}

/// <summary>The end of a web request: how it went, how much came back, and what went wrong.</summary>
public readonly record struct WebReply(WebResult Result, long ByteCount = 0, string? Error = null);

/// <summary>What the game asks of the network.</summary>
public interface INetwork
{
    Reachability Reachability { get; }

    /// <summary>The round trip in milliseconds. A ping that gets no answer never ends.</summary>
    Task<int> Ping(string address);

    Task<WebReply> Get(string url, double timeoutSeconds);

    /// <summary>What the device's own host name resolves to; nothing when it does not resolve.</summary>
    IPAddress[] ResolveOwnAddresses();
}

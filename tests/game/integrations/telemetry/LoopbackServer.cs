using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zumbleroo.Tests.Integrations;

internal sealed record WebCall(string RequestLine, string ContentType, byte[] Body);

/// <summary>An HTTP server on loopback that refuses connections until it is told to listen.</summary>
internal sealed class LoopbackServer : IDisposable
{
    // Only a failing test ever waits this long.
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly Socket _listener = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
    private readonly ConcurrentQueue<WebCall> _accepted = [];
    private readonly ConcurrentQueue<Socket> _connections = [];
    private int _calls;

    public LoopbackServer()
    {
        // Whatever proxy the machine is set to use, nothing may leave loopback.
        HttpClient.DefaultProxy = new WebProxy();
        _listener.Bind(new IPEndPoint(IPAddress.Loopback, 0));
    }

    public string Host => $"http://{_listener.LocalEndPoint}";

    /// <summary>The status for a call, asked on the call's own thread; null never answers.</summary>
    public Func<WebCall, int?> Answer { get; set; } = _ => 200;

    /// <summary>The calls answered with 200, in order.</summary>
    public List<WebCall> Accepted => [.. _accepted];

    public int Calls => Volatile.Read(ref _calls);

    public LoopbackServer Listen()
    {
        _listener.Listen();
        InBackground(() =>
        {
            while (true)
            {
                var connection = _listener.Accept();
                _connections.Enqueue(connection);
                InBackground(() => Serve(connection));
            }
        });
        return this;
    }

    public void Dispose()
    {
        _listener.Dispose();
        foreach (var connection in _connections)
            connection.Dispose();
    }

    private static void InBackground(Action work) => new Thread(() =>
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or SocketException or ObjectDisposedException)
        {
            // The client gave up, or the test is over.
        }
    })
    { IsBackground = true }.Start();

    private void Serve(Socket connection)
    {
        using var stream = new NetworkStream(connection);
        using var reader = new BinaryReader(stream);
        var head = "";
        while (!head.EndsWith("\r\n\r\n", StringComparison.Ordinal))
            head += (char)reader.ReadByte();

        var lines = head.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines[1..].Select(line => line.Split(": ", 2)).ToDictionary(header => header[0], header => header[1]);
        var call = new WebCall(lines[0], headers["Content-Type"], new byte[int.Parse(headers["Content-Length"])]);
        stream.ReadExactly(call.Body);

        var status = Answer(call);
        if (status == 200)
            _accepted.Enqueue(call);
        Interlocked.Increment(ref _calls);
        if (status is not null)
            stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status} Set\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
    }
}

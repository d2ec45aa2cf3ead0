using System.Net;
using Tarvo.Services;

namespace Tarvo.Template.Integrations;

// Requests run side by side off the main thread; everything that follows from their outcome happens on the frame loop.
public sealed partial class ZentrixIntegration
{
    private const string CacheFileName = "zentrix";
    private const int ReplaySeconds = 10;

    private static readonly HttpClient Http = new() { Timeout = Timeout.InfiniteTimeSpan };

    private readonly Queue<(string Envelope, Task<string?> Failure)> _inFlight = [];
    private EventCache _zentrixCache = null!;
    private bool _canRemoveCache;

    /// <summary>Posts an envelope; one that does not get through is kept for the replay.</summary>
    public static void Send(string message)
    {
        if (Ref.IsAlive())
        {
            Ref.SendAsync(message).Forget();
            return;
        }

        Debug.LogError(
            "Cannot send analytic event, instance of ZentrixIntegration is not initialized\n"
            + $"Message is: {WithoutAppKey(message)}");
    }

    private async Task SendAsync(string message)
    {
        Debug.Log(
            Modules.Analytics,
            $"[ZentrixIntegration] - SendAsync: url {Url}, msg {WithoutAppKey(message).Replace("\\", "")}");
        var failure = Post(message);
        _inFlight.Enqueue((message, failure));

        // Each waits its turn, so the cache has the events in the order they were raised, whichever failed first.
        await Frame.Until(
            () => failure.IsCompleted && _inFlight.TryPeek(out var oldest) && oldest.Failure == failure, _life.Token);
        SettleOldest();
    }

    // Only a confirmed delivery lets an envelope go: one still under way when the client ends is kept like a failed one.
    private void SettleOldest()
    {
        var (envelope, failure) = _inFlight.Dequeue();
        if (failure is { IsCompletedSuccessfully: true, Result: null })
            return;

        _canRemoveCache = false;
        _zentrixCache.Append(envelope);
    }

    private async Task SendCachedMessages()
    {
        while (true)
        {
            await Frame.While(static () => PlatformServices.Network.Reachability == Reachability.NotReachable, _life.Token);
            try
            {
                if (_zentrixCache.Exists)
                    await ReplayCache();
            }
            catch (Exception exception) when (SafeFile.IsFileError(exception))
            {
                Debug.LogException(exception);
            }

            await Frame.Delay(ReplaySeconds, _life.Token);
            await Frame.Next(_life.Token);
        }
    }

    private async Task ReplayCache()
    {
        Debug.LogAnalytic(
            $"[ZentrixIntegration] - SendCachedMessages: Sending cached events, cache file size {_zentrixCache.Size} bytes");
        _canRemoveCache = true;
        foreach (var (number, envelope) in _zentrixCache.ReadUndelivered())
        {
            Debug.Log($"[ZentrixIntegration] - {WithoutAppKey(envelope)}");
            var failure = Post(envelope);
            await Frame.Until(() => failure.IsCompleted, _life.Token);
            if (failure.Result is { } error)
            {
                _canRemoveCache = false;
                Debug.LogError(
                    Modules.Analytics, $"[ZentrixIntegration] - SendCachedMessages. Not all messages were send: {error}");
                return;
            }

            _zentrixCache.MarkDelivered(number);
        }

        if (_canRemoveCache)
            _zentrixCache.Delete();
    }

    /// <summary>Never fails itself: it ends with what went wrong, or with null when the service has taken the envelope.</summary>
    private async Task<string?> Post(string envelope)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(_life.Token);
        if (SendTimeout > 0)
            patience.CancelAfter(TimeSpan.FromSeconds(SendTimeout));

        try
        {
            using var request = CreateRequest(envelope);
            using var response =
                await Http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token).ConfigureAwait(false);
            var status = response.StatusCode;
            return status >= HttpStatusCode.BadRequest ? $"{(int)status} {response.ReasonPhrase}" : null;
        }
        catch (Exception exception)
        {
            return exception is OperationCanceledException ? "No answer in time" : exception.Message;
        }
    }
}

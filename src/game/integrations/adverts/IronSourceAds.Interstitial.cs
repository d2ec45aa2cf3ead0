/*
 * Loads an interstitial and then shows it, turning the network's reports into a result that the
 * caller can await. ShowInterstitialVideo runs the two steps in order, and both go through Ask,
 * which sends one request and listens until the report of success or of failure comes in. Ask
 * keeps its answer in a local variable, so no field has to be reset between calls.
 */
using Tarvo.Services;
using Stopwatch = System.Diagnostics.Stopwatch;

namespace Tarvo.Integrations;

// Interstitials: each is loaded right before it is shown.
public partial class IronSourceAds
{
    public virtual bool IsInterstitialReady() => _isInitialized && Network.IsInterstitialReady;

    public virtual Task<AdsShowResult> ShowInterstitialVideo(string id) => ShowInterstitialVideo(id, CancellationToken.None);

    public async Task<AdsShowResult> ShowInterstitialVideo(string id, CancellationToken cancel)
    {
        Log($"[IronSourceAds]-[ShowInterstitialVideo] id {id}");
        // A load that fails or is cancelled ends as Unavailable and no show is tried. A show that
        // fails or is cancelled ends as Failed, so Skipped is not a result here.
        if (!await LoadInterstitialAd(cancel))
            return AdsShowResult.Unavailable;
        return await ShowInterstitialAd(id, cancel) ? AdsShowResult.Finished : AdsShowResult.Failed;
    }

    public async Task<bool> LoadInterstitialAd(CancellationToken cancel)
    {
        var timer = Stopwatch.StartNew();
        var answer = await Ask(
            Network.LoadInterstitial, AdvertEventKind.InterstitialReady, AdvertEventKind.InterstitialLoadFailed, cancel);

        var time = $"timer {timer.ElapsedMilliseconds} ms";
        Log("[IronSourceAds]-[LoadInterstitialAd] " + answer switch
        {
            null => $"Loaded cancelled, {time}",
            { Kind: AdvertEventKind.InterstitialReady } ready => $"Loaded ok, {time}, adinfo {ready.Info}",
            { } failed => $"Load failed, {time}, error {failed.Error}",
        });
        return answer?.Kind == AdvertEventKind.InterstitialReady;
    }

    public async Task<bool> ShowInterstitialAd(string? placementId, CancellationToken cancel)
    {
        // An empty id is passed on as null, the same as no placement at all.
        var answer = await Ask(
            () => Network.ShowInterstitial(string.IsNullOrEmpty(placementId) ? null : placementId),
            AdvertEventKind.InterstitialClosed, AdvertEventKind.InterstitialShowFailed, cancel);

        Log("[IronSourceAds]-[ShowInterstitialAd] " + answer switch
        {
            null => "Show cancelled",
            { Kind: AdvertEventKind.InterstitialClosed } closed => $"Show closed successfully, adinfo {closed.Info}",
            { } failed => $"Show failed, error {failed.Error}",
        });
        return answer?.Kind == AdvertEventKind.InterstitialClosed;
    }

    /// <summary>Makes a request and waits for either of its two answers; null when the wait is cancelled.</summary>
    private static async Task<AdvertEvent?> Ask(
        Action request, AdvertEventKind success, AdvertEventKind failure, CancellationToken cancel)
    {
        AdvertEvent? answer = null;
        // Listening starts before the request, so an answer raised inside the request itself is
        // not missed.
        Network.Reported += Listen;
        try
        {
            request();
            // The token is read in the condition, so cancelling ends the wait normally and gives
            // null. An answer that is already there is still returned.
            await Frame.Until(() => answer is not null || cancel.IsCancellationRequested);
            return answer;
        }
        finally
        {
            // Runs when the request throws as well; otherwise Listen would stay subscribed after
            // the call is over.
            Network.Reported -= Listen;
        }

        void Listen(AdvertEvent report)
        {
            if (report.Kind == success || report.Kind == failure)
                answer = report;
        }
    }
}

/*
 * Keeps a rewarded video loaded ahead and turns the reports about its showing into one result.
 * LoadRewardVideo moves _adStatus from Absent to Loading, and FollowRewardedVideo, which Hear
 * calls with each report, moves it to HaveLoadedAd or back to Absent. ShowRewardVideo clears
 * _rewardedVideoResult, uses up the loaded video and waits until a report has filled the result
 * in.
 */
using Tarvo.Services;
using Tarvo.Utils.Logger;

namespace Tarvo.Integrations;

// Rewarded videos: one is loaded ahead, and one is shown at a time.
public partial class IronSourceAds
{
    private const int LoadAttempts = 3;

    private string? _rewardedVideoId;
    /// <summary>
    /// Null while the outcome of the current show is still open; setting it is what ends the wait
    /// in ShowRewardVideo.
    /// </summary>
    private AdsShowResult? _rewardedVideoResult;
    private EAdStatus _adStatus;
    /// <summary>
    /// Failed loads since LoadRewardVideo last sent a request, which is where the count returns to
    /// 0.
    /// </summary>
    private int _adLoadFailedCount;

    /// <summary>An impression has been recorded since the video opened.</summary>
    private bool _wasEnded;

    /// <summary>Also asks for a video when there is none.</summary>
    public virtual bool IsRewardVideoAvailable()
    {
        if (!_isInitialized)
            return false;

        // The network may no longer have the video it reported as ready. Without the step back to
        // Absent, the call below would return at once and no new video would be requested.
        if (_adStatus == EAdStatus.HaveLoadedAd && !Network.IsRewardedVideoAvailable)
            _adStatus = EAdStatus.Absent;
        LoadRewardVideo(null);
        return _adStatus == EAdStatus.HaveLoadedAd;
    }

    public bool IsRewardVideoCapped(string placementName) => !_isInitialized || Network.IsCapped(placementName);

    /// <summary>One video serves every placement, so <paramref name="id"/> makes no difference.</summary>
    public virtual void LoadRewardVideo(string? id)
    {
        // A video that is loading or loaded is left alone, so frequent availability checks don't
        // pile up requests.
        if (_adStatus != EAdStatus.Absent)
            return;

        (_adStatus, _adLoadFailedCount) = (EAdStatus.Loading, 0);
        Network.LoadRewardedVideo();
    }

    public virtual Task<AdsShowResult> ShowRewardVideo(string id) => ShowRewardVideo(id, CancellationToken.None);

    public async Task<AdsShowResult> ShowRewardVideo(string id, CancellationToken cancel)
    {
        (_rewardedVideoId, _rewardedVideoResult) = (id, null);
        if (!_isInitialized)
        {
            Log(
                $"[IronSourceAds]-ShowRewardVideo: Ironsource ads still not initialized, cannot show {id} rewarded video",
                LogType.Error);
        }

        // The caller is not kept waiting for a load: it gets Unavailable now, and the video
        // requested here can serve a later call.
        if (_adStatus != EAdStatus.HaveLoadedAd)
        {
            LoadRewardVideo(id);
            return AdsShowResult.Unavailable;
        }

        // Showing uses the video up. The status has to change first, or LoadRewardVideo would take
        // the video as still loaded and ask for nothing.
        _adStatus = EAdStatus.Absent;
        if (Network.IsRewardedVideoAvailable)
        {
            Log($"[IronSource]: showRewardedVideo( {id} )");
            Network.ShowRewardedVideo(id);
        }
        else
        {
            Log($"[IronSource]: isRewardedVideoAvailable( {id} ) is false", LogType.Error);
            // No report will follow, so the result is set here to let the wait below end.
            _rewardedVideoResult = AdsShowResult.Unavailable;
            LoadRewardVideo(id);
        }

        // A result that arrives while the app is paused is held back until the app has resumed.
        await Frame.Until(() => _rewardedVideoResult is not null && !_appPaused, cancel);
        _rewardedVideoId = null;
        Log($"[IronSource]: ShowRewardVideo( {id} ) result is {_rewardedVideoResult}");
        return _rewardedVideoResult.GetValueOrDefault();
    }

    private void FollowRewardedVideo(AdvertEvent report)
    {
        switch (report.Kind)
        {
            case AdvertEventKind.VideoReady:
                _adStatus = EAdStatus.HaveLoadedAd;
                break;
            case AdvertEventKind.VideoLoadFailed:
                // With three attempts, the first and second failures (counts 1 and 2) each send a
                // new request. The third makes the status Absent, and the next LoadRewardVideo
                // starts over from 0.
                if (++_adLoadFailedCount < LoadAttempts)
                    Network.LoadRewardedVideo();
                else
                    _adStatus = EAdStatus.Absent;
                break;
            case AdvertEventKind.VideoOpened or AdvertEventKind.Impression:
                // Opening clears the flag and an impression sets it, so an impression of an
                // earlier video doesn't count for this one.
                _wasEnded = report.Kind == AdvertEventKind.Impression;
                break;
            // A reward counts only if it carries the id of the show in progress; otherwise no case
            // matches and the report is ignored.
            case AdvertEventKind.VideoRewarded when report.Reward.Placement == _rewardedVideoId:
            case AdvertEventKind.DemandVideoRewarded when report.Instance == _rewardedVideoId:
                _rewardedVideoResult = AdsShowResult.Finished;
                break;
            case AdvertEventKind.VideoClosed:
                // A result that is already set, such as Finished from a reward, is kept. Without
                // one, a recorded impression gives Finished and none gives Skipped.
                _rewardedVideoResult ??= _wasEnded ? AdsShowResult.Finished : AdsShowResult.Skipped;
                break;
            case AdvertEventKind.DemandVideoClosed:
                _rewardedVideoResult ??= AdsShowResult.Skipped;
                break;
            case AdvertEventKind.VideoShowFailed:
            case AdvertEventKind.DemandVideoLoadFailed or AdvertEventKind.DemandVideoShowFailed:
                _rewardedVideoResult = AdsShowResult.Failed;
                break;
        }
    }
}

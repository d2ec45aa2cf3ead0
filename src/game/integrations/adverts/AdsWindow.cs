/*
 * Runs one advert for each opening of the window and holds the outcome for whoever opened it. The
 * Opener packs the placement and the advert type into the history data, Show unpacks them and
 * starts ShowAdAsync without waiting, and that task stores the result before it closes the window.
 * GetResult is therefore final only once the window has closed.
 */
using Tarvo.Audio;
using Tarvo.Integrations;
using Tarvo.UI;
using Tarvo.Utils.Logger;

namespace TarvoGame.Common.View;

/// <summary>The window behind every advert: it silences the game, shows the advert, keeps its outcome and closes.</summary>
public sealed class AdsWindow : UIWindowEx, IUIWindowWithResult<AdsShowResult>
{
    private const double CloseDelaySeconds = 0.1;

    private AdsShowResult _result;

    /// <summary>The form of an advert.</summary>
    public enum EAdType : byte { Rewarded, Interstitial }

    public AdsShowResult GetResult() => _result;

    // The advert would still play, and its reward would reach nobody.
    protected internal override bool TryGoBack() => false;

    protected override void Show(bool fromHistory)
    {
        // Failed stands until the advert reports otherwise, so an exception on the way leaves no
        // result from an earlier showing.
        _result = AdsShowResult.Failed;
        base.Show(fromHistory);
        // The cast needs the very tuple that ShowAdAuto packs, with the same types in the same
        // order; anything else throws.
        var (adId, adType) = ((string, EAdType))HistoryData!;
        ShowAdAsync(adId, adType).Forget(Debug.LogException);
    }

    private async Task ShowAdAsync(string adId, EAdType adType)
    {
        // Taken before the first await, so that the close at the end goes to this opening even if
        // Handle has changed meanwhile.
        var opening = Handle;
        try
        {
            await Frame.Next();
            _result = await ShowInSilence(adId, adType);
            AnalyticShowAds(_result == AdsShowResult.Skipped);
        }
        catch (Exception failure)
        {
            // Swallowed after logging, so that the delay and the close below still run and the
            // player is not left in a window that refuses to go back.
            Debug.LogException(failure);
        }

        await Frame.DelayUnscaled(CloseDelaySeconds);
        opening.Close();
    }

    private async Task<AdsShowResult> ShowInSilence(string adId, EAdType adType)
    {
        var ads = Game.GetService<IAds>();
        var audio = Game.World.GetService<AudioManager>();
        audio?.Mute = true;
        try
        {
            return adType switch
            {
                EAdType.Interstitial => await ads.ShowInterstitialVideo(adId),
                EAdType.Rewarded => await ads.ShowRewardVideo(adId),
                _ => AdsShowResult.Unavailable,
            };
        }
        finally
        {
            // In a finally block, so the sound returns even when the advert call throws.
            audio?.Mute = false;
        }
    }

    private void AnalyticShowAds(bool isSkipped)
    {
        // A failure to report is logged here and goes no further; the advert's result is already
        // stored by then.
        try
        {
            var values = new Dictionary<string, string> { ["skip"] = isSkipped.ToString() };
            Game.GetService<AppsFlyerIntegration>().SendEvent("ads_watch", values);
        }
        catch (Exception failure)
        {
            Debug.LogError(Modules.Analytics, $"[AnalyticShowAds] exception: {failure}");
        }
    }

    /// <summary>Opens the window for a placement.</summary>
    public sealed class Opener : UIManager.OpenerBase<AdsWindow>
    {
        /// <summary>A child is shown an interstitial, anyone else a rewarded video.</summary>
        public ResultWindowHandle<AdsShowResult> ShowAdAuto(string adToShow)
        {
            var adType = IAds.IsChild ? EAdType.Interstitial : EAdType.Rewarded;
            Debug.Log($"[AdsWindow] - ShowAdAuto: {adToShow} - {adType}");
            return new(Open((adToShow, adType)));
        }
    }
}

/*
 * Collects the openers of shared windows in one data asset. A caller gets a manager's copy of it
 * through UIManagerExtCommon.UI, picks a property and calls Open on the opener it returns, so the
 * window appears on that manager. The properties pass on the authored fields and hold no state of
 * their own.
 */
using Tarvo.GameWorld;
using Tarvo.Integrations;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>The openers of the windows that both the lobby and the run use.</summary>
[ServiceInterface(typeof(UIWindowsCommon))]
public class UIWindowsCommon : DataAsset
{
    [Authored] internal AdsWindow.Opener _adsWindow = new();
    [Authored] internal SettingsWindow.Opener _settingsWindow = new();
    [Authored] internal GainedRewardWindow.Opener _gainedRewardWindow = new();
    /// <summary>
    /// Has the same type as the other reward openers here, so what sets them apart is the authored
    /// data and the property that returns each one. Swapping two of them would still compile, and
    /// callers would then open a window with the other one's setup.
    /// </summary>
    [Authored] internal GainedRewardWindow.Opener _gainedRewardWindowFruitHunt = new();
    [Authored] internal GainedRewardWindow.Opener _gainedRewardWindowMissions = new();
    [Authored] internal GainedRewardWindow.Opener _gainedRewardWindowChest = new();
    [Authored] internal GainedRewardWindow.Opener _gainedRewardWindowGoldenChest = new();
    [Authored] internal GainedCharacterRewardWindow.Opener _gainedCharacterRewardWindow = new();
    [Authored] internal ProcessIAPPurchaseWindow.Opener _purchaserWindow = new();

    public AdsWindow.Opener AdsWindow => _adsWindow;

    public SettingsWindow.Opener SettingsWindow => _settingsWindow;

    public GainedRewardWindow.Opener GainedRewardWindow => _gainedRewardWindow;

    public GainedRewardWindow.Opener GainedRewardFruitHuntWindow => _gainedRewardWindowFruitHunt;

    public GainedRewardWindow.Opener GainedRewardMissionsWindow => _gainedRewardWindowMissions;

    /// <summary>Opens the crate that is bought for coins and won with keys.</summary>
    public GainedRewardWindow.Opener GainedRewardChestWindow => _gainedRewardWindowChest;

    /// <summary>Opens the crate that is bought for revives.</summary>
    public GainedRewardWindow.Opener GainedRewardGoldenChestWindow => _gainedRewardWindowGoldenChest;

    public GainedCharacterRewardWindow.Opener GainedCharacterRewardWindow => _gainedCharacterRewardWindow;

    public ProcessIAPPurchaseWindow.Opener ProcessIAPPurchaseWindow => _purchaserWindow;
}

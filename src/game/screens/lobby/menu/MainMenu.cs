/*
 * Feeds the lobby's main screen with numbers and answers its buttons. The bindable properties read
 * the cached profile, or a new StartMultiplier, at each call and store nothing. OnUpdate rebinds
 * them all every frame, so a change in the profile shows without any event being raised. The
 * callable methods open other windows through Windows or set the world's scale.
 */
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Profile;

namespace TarvoGame.Meta.View;

/// <summary>The lobby's desktop: it shows what the player has, and leads to the other windows.</summary>
public sealed partial class MainMenu : UIWindowEx
{
    [Bindable] public int Coins => Profile.Resources.Soft;

    [Bindable] public int Revive => Profile.Resources.Revives;

    [Bindable] public int Ult => Profile.Resources.Ults;

    [Bindable] public int BoostSpeed => Profile.Resources.BoostSpeed;

    [Bindable] public int BoostScore => Profile.Resources.BoostScore;

    /// <summary>
    /// A score too large for an int shows as 2,147,483,647, where a plain cast could wrap round to
    /// a negative number.
    /// </summary>
    [Bindable] public int BestScore => int.CreateSaturating(Profile.Stats.BestScore);

    [Bindable] public int TotalScoreToday => int.CreateSaturating(Profile.Stats.TotalScoreToday);

    [Bindable] public int TotalScoreEver => int.CreateSaturating(Profile.Stats.TotalScoreEver);

    [Bindable] public int PermanentMultiplier => new StartMultiplier(Game).Permanent;

    [Bindable] public int ScoreMultiplier => new StartMultiplier(Game).Total;

    /// <summary>
    /// Waiting means that the claimed counter is behind the current day: 1 against 2 is waiting, 2
    /// against 2 is not. GreetAsync opens the daily bonus window on the strength of this.
    /// </summary>
    [Bindable]
    public bool IsDailyBonusWaiting => Profile.Quests.DailyBonusRewardsClaimed < Profile.Quests.DailyBonusRewardsCurrent;

    private PlayerProfileActor Profile => Game.Profile.Cache;

    private UIWindowsMeta Windows => UIManagerExtMeta.UI(Manager);

    public bool CheckLocalNotificationScoreX10Boost() => new StartMultiplier(Game).HasReminderBonus;

    [Callable]
    public void OpenSkins() => Windows.SkinsWindow.Open(SkinsWindow.ETab.Hare);

    [Callable]
    public void OpenSettings() => Windows.SettingsWindow.Open();

    [Callable]
    public void OpenQuests() => Windows.Quests.Open(QuestsWindow.ETab.FruitHunt);

    [Callable]
    public void OpenShop() => Windows.Shop.Open(ShopWindow.ETab.BigShop);

    [Callable]
    public void OpenTopScore() => Windows.Quests.Open(QuestsWindow.ETab.TopScore);

    [Callable]
    public void OpenDailyBonus() => Windows.DailyBonus.Open();

    [Callable]
    public void DynamicResolution_Full() => GraphicsQuality.WorldScale = 1f;

    [Callable]
    public void DynamicResolution_0_75() => GraphicsQuality.WorldScale = 0.75f;

    [Callable]
    public void DynamicResolution_0_50() => GraphicsQuality.WorldScale = 0.5f;

    protected override void OnUpdate() => RebindAll();
}

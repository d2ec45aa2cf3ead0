using Tarvo.Engine.Toolkit;
using Tarvo.Integrations;
using Tarvo.Services;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Profile.Aspects;
using TarvoGame.Profile.Store;

namespace TarvoGame.Meta.View;

/// <summary>A row that shows the mission at a fixed place in the player's set, and the set's reward.</summary>
public abstract partial class MissionRowVM : WidgetEx
{
    // The least fill at which a bar visibly has begun.
    private const float LeastProgress = 0.03f;

    [Authored] internal int _missionIndex;
    [Authored] internal Sprite? _coinsIcon;
    [Authored] internal Sprite? _chestIcon;

    /// <summary>How an unfinished mission can be skipped, or that it is finished.</summary>
    public enum EState { Coins, Ads, Complete }

    [Bindable] public EState State => IsMissionCompleted ? EState.Complete : IsSkipForCoins ? EState.Coins : EState.Ads;

    [Bindable] public bool IsMissionCompleted => Mission.IsDone;

    [Bindable] public bool IsSkipForCoins => Mission.SkipForCoins;

    [Bindable] public int CurrentScoreMult => Game.Profile.Cache.Stats.ScoreMult;

    [Bindable] public bool IsScoreMultReward => CurrentScoreMult < QuestsAspect.MaxScoreMult;

    [Bindable] public string ScoreMultString => $"{CurrentScoreMult}/{QuestsAspect.MaxScoreMult}";

    [Bindable] public int MissionNumber => _missionIndex + 1;

    /// <summary>The design data's description, which is also its key in the language files.</summary>
    [Bindable] public string NameLocalized => Setup?.Description ?? Mission.Type.ToString();

    [Bindable]
    public string NameWithProgressLocalized =>
        $"{ABinder.LocalizerFunc(NameLocalized)}: <color=#5b8722>{ProgressCounter}</color>/{ProgressGoal}";

    [Bindable] public int ProgressCounter => Mission.Counter;

    [Bindable] public int ProgressGoal => Mission.Goal;

    [Bindable]
    public float Progress01 =>
        IsMissionCompleted ? 1f : ProgressCounter > 0 ? MathF.Max((float)ProgressCounter / ProgressGoal, LeastProgress) : 0f;

    [Bindable] public string ProgressString => $"{ProgressCounter}/{ProgressGoal}";

    [Bindable] public bool IsAllMissionsCompleted => Set.IsAllCompleted;

    [Bindable] public Sprite? MissionIcon => Setup?.Icon.LoadAssetSync();

    [Bindable] public Sprite? RewardIcon => RewardIcons.Of(Set.Reward, Game.Info, _coinsIcon, _chestIcon);

    [Bindable] public int SkipCoinsCount => Game.Info.MissionsInfo.MissionSkipCoins;

    [Bindable]
    public bool IsAdAvailable =>
        PlatformServices.Network.Reachability != Reachability.NotReachable && Game.GetService<IAds>().IsRewardVideoAvailable();

    private QuestsStore.MissionsData Set => Game.Profile.Cache.Quests.Missions;

    /// <summary>A row beyond the set shows an empty mission.</summary>
    private QuestsStore.MissionData Mission => Set.Missions.ElementAtOrDefault(_missionIndex);

    private MissionsInfo.MissionSetup? Setup =>
        Game.Info.MissionsInfo.Missions.Cast<MissionsInfo.MissionSetup?>().FirstOrDefault(setup => setup?.Type == Mission.Type);

    protected override void OnCreate() => MakeBindReadyAndRebindAll();
}

/// <summary>A row of a list of missions.</summary>
public sealed class QuestsMissionVM : MissionRowVM;

/// <summary>A row of the list of dailies.</summary>
public sealed class QuestsDailyVM : MissionRowVM;

using Tarvo.Utils.Logger;
using TarvoGame.Core.Items;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Gdi.Skins;
using TarvoGame.Profile.Store;

namespace TarvoGame.Core;

// The run counts missions and fruits in copies of its own; the profile hears of them at set moments.
public sealed partial class Match
{
    private readonly Dictionary<EResource, Goal> _inventory = [];
    private QuestsStore.MissionData[] _missionsGoals = [];
    private List<Goal> _dailyQuestGoals = [];
    private int _spawnGoalIndex;

    /// <summary>Raised after an item has been taken.</summary>
    public event Action<Player, BaseItem>? ItemTriggered;

    public event Action<QuestsStore.MissionData>? MissionCompleted;

    public int BoxesPickedUp { get; private set; }

    /// <summary>In game time.</summary>
    public float LastTimeLootboxPickedUp { get; set; }

    /// <summary>The game time at which the last new kind of fruit was picked.</summary>
    public float LastTimeGoalPickedUp { get; private set; }

    /// <summary>Copies the open missions and fruit goals. At a run's start, one-run missions first go back to 0.</summary>
    public void PrepareMetaActivities(bool isStartRun)
    {
        var missions = _profileCache.QuestsForHack.Missions.Missions;
        for (var i = 0; isStartRun && i < missions.Count; i++)
        {
            if (!missions[i].IsDone && !missions[i].Type.IsPersistent())
                missions[i] = missions[i] with { Counter = 0 };
        }

        _dailyQuestGoals = RemainingFruits();

        // A loop: a query over the missions, which are values, would be compiled in the run's first frames.
        var open = new List<QuestsStore.MissionData>(missions.Count);
        foreach (var mission in missions)
        {
            if (!mission.IsDone)
                open.Add(mission);
        }

        _missionsGoals = [.. open];
    }

    /// <summary>Advances the first open mission of a kind; what goes beyond its goal is not passed on.</summary>
    public void AddMissionsCounter(EMission type, int counter)
    {
        foreach (ref var mission in _missionsGoals.AsSpan())
        {
            if (mission.Type != type || mission.IsDone)
                continue;

            mission.Counter += counter;
            if (mission.IsDone)
            {
                Debug.Log($"[Match]-[AddMissionsCounter] Completed {mission}");
                MissionCompleted?.Invoke(mission);
            }

            return;
        }
    }

    public void ItemOnTriggered(BaseItem sender, Player player)
    {
        switch (sender)
        {
            case MagnetItem: AddMissionsCounter(EMission.PickMagnetsInOneRun, 1); break;
            case JumperItem: AddMissionsCounter(EMission.PickSneakersInOneRun, 1); break;
            case BearFormItem: AddMissionsCounter(EMission.PickHoneyJarsInOneRun, 1); break;
            case CoinItem:
                AddMissionsCounter(EMission.PickCoinsInOneRun, CoinsPerPick);
                if (player.MobType == EHeroType.Bear)
                    AddMissionsCounter(EMission.PickCoinsWithBearInOneRun, CoinsPerPick);
                break;
        }

        ItemTriggered?.Invoke(player, sender);
    }

    public void AddLootBoxKey(int keysCount)
    {
        LastTimeLootboxPickedUp = (float)Clock.Time;
        BoxesPickedUp += keysCount;
    }

    /// <summary>Counts one item. The first fruit of a kind reports the whole inventory to the fruit hunt.</summary>
    public void AddItem(EResource item)
    {
        var isNew = !_inventory.TryGetValue(item, out var held);
        _inventory[item] = isNew ? new Goal(item, 1) : held + 1;
        if (Debug.isDebugBuild)
            Debug.Log($"[Match]-[AddItem] added item {item}, quantity {_inventory[item].Amount}");
        if (!isNew)
            return;

        LastTimeGoalPickedUp = (float)Clock.Time;
        if (item.IsFruitHunt())
            ReportFruits().Forget(Debug.LogException);
    }

    /// <summary>The fruit goals that the run has not filled, each in its turn; the empty goal when there is none.</summary>
    public Goal GetUnfinishedQuestGoal()
    {
        for (var tried = 0; tried < _dailyQuestGoals.Count; tried++)
        {
            var index = (_spawnGoalIndex + tried) % _dailyQuestGoals.Count;
            var goal = _dailyQuestGoals[index];
            if (_inventory.TryGetValue(goal.Resource, out var held) && held.Amount >= goal.Amount)
                continue;

            _spawnGoalIndex = (index + 1) % _dailyQuestGoals.Count;
            return goal;
        }

        return Goal.Empty;
    }

    /// <summary>What today's hunt still lacks, by the profile.</summary>
    internal List<Goal> RemainingFruits() => _profileCache.Quests.FruitHunt.GetRemainingGoalForCurrentQuest(_profileCache);

    private void BeginInventory()
    {
        (BoxesPickedUp, LastTimeGoalPickedUp) = (0, 0f);
        _inventory.Clear();

        // A kind that was found earlier today is not new in this run.
        foreach (var found in _profileCache.Quests.FruitHunt.CollectedItems)
            _inventory[found.Resource] = new Goal(found.Resource, 1);
    }

    private async Task ReportFruits()
    {
        var quests = Game.Profile.Api.Quests;
        await quests.CompleteFruitHunt(_inventory);
        var isAsked = _profileCache.Quests.Missions.Missions.Exists(mission => mission.Type == EMission.FinishFruitHunt);
        if (RemainingFruits().Count > 0 || !isAsked)
            return;

        AddMissionsCounter(EMission.FinishFruitHunt, 1);
        await quests.CompleteMissions([(EMission.FinishFruitHunt, 1)]);
    }
}

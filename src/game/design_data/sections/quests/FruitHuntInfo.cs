using System.Runtime.CompilerServices;
using Tarvo.AssetRefs;
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using Tarvo.Utils;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Gdi;

/// <summary>The five-day fruit hunt: its fruits, and each day's quest size and rewards.</summary>
public class FruitHuntInfo : GdiObject
{
    public const int DayCount = 5;

    private const int MinSpawnRange = 30;
    private const int MaxSpawnRange = 1000;

    public QuestItem[] ItemTemplates3 = [];
    [Authored] internal int _maxRewardsPerDay = 8;

    /// <summary>The least distance between two fruits on the road.</summary>
    public int SpawnRange = 100;
    public LootItem[] Day1Rewards = [GameLoot.Coins(100)];
    public LootItem[] Day2Rewards = [GameLoot.Coins(200)];
    public LootItem[] Day3Rewards = [GameLoot.Coins(300)];
    public LootItem[] Day4Rewards = [GameLoot.Coins(400)];
    public LootItem[] Day5Rewards = [GameLoot.Coins(500)];

    /// <summary>For each day, how many kinds of fruit its quests ask for.</summary>
    public RangeInt[] NumberOfQuestItems = [new(3, 3), new(3, 4), new(4, 4), new(4, 5), new(5, 5)];

    public int MaxRewardsPerDay => _maxRewardsPerDay;

    /// <summary>The reward that a day's tile shows; days count from 0.</summary>
    public LootItem GetRewardForDay(byte day) => RewardsOfDay(day)[0];

    public LootItem[] RewardsOfDay(int day) => day switch
    {
        0 => Day1Rewards,
        1 => Day2Rewards,
        2 => Day3Rewards,
        3 => Day4Rewards,
        4 => Day5Rewards,
        _ => throw new SwitchExpressionException(day),
    };

    public Sprite? GetItemSprite(EResource itemType, bool back)
    {
        foreach (var item in ItemTemplates3)
        {
            if (item.Type == itemType)
                return (back ? item.Back : item.Icon) is { IsNone: false } sprite ? sprite.LoadAssetSync() : null;
        }

        return null;
    }

    /// <summary>Brings edited data back within the rules that the game relies on.</summary>
    public void OnValidate()
    {
        SpawnRange = Math.Clamp(SpawnRange, MinSpawnRange, MaxSpawnRange);
        Array.Resize(ref NumberOfQuestItems, DayCount);
    }

    /// <summary>A fruit: its pickup, its icon and the icon's background.</summary>
    public struct QuestItem
    {
        public EResource Type;
        public AssetRef<SceneObject> Item;
        public AssetRef<Sprite> Icon;
        public AssetRef<Sprite> Back;
    }
}

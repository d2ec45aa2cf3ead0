using Tarvo.Engine.Toolkit;

namespace TarvoGame.Core.Items;

/// <summary>A key to a loot box. It hides itself when it would come too soon.</summary>
public sealed class LootBoxItem : PickupItem
{
    public int KeysCount = 1;

    /// <summary>What flies to the HUD when the key is taken.</summary>
    public Sprite? LootBoxIcon;

    /// <summary>The key waits until the day's fruits are all found.</summary>
    public bool SpawnAfterFruitHunt = true;

    /// <summary>The least distance from the run's last key.</summary>
    public int SpawnRange = 150;

    protected override void TakeItem(Player player, PlayerController controller, Match match)
    {
        base.TakeItem(player, controller, match);
        match.AddLootBoxKey(KeysCount);
    }

    protected override void Reinit()
    {
        var (keys, z) = (Match.GetRunLimitedManager<LootboxRunManager>(), Transform.Position.Z);
        if (z - keys.LastItemPosition < SpawnRange || (SpawnAfterFruitHunt && Match.RemainingFruits().Count > 0))
            OnPutToPool();
        else
            keys.LastItemPosition = z;
    }
}

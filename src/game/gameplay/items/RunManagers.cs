namespace TarvoGame.Core.Items;

/// <summary>Remembers where the run's last boost was put.</summary>
public sealed class BoostItemRunManager : Component
{
    public Vector3 LastSpawnedItemPosition { get; set; }
}

/// <summary>Remembers where the run's last fruit was put.</summary>
public sealed class FruitHuntRunManager : Component
{
    public Vector3 LastQuestItemPosition { get; set; }
}

/// <summary>Remembers the z of the run's last key.</summary>
public sealed class LootboxRunManager : Component
{
    public float LastItemPosition { get; set; }
}

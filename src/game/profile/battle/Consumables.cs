namespace TarvoGame.Common;

/// <summary>The stock of one battle item.</summary>
public readonly record struct Consumable(ushort Count);

/// <summary>The items that a player takes into a battle.</summary>
public readonly record struct Consumables(ushort CoverPiercingCount, ushort MediKitCount, ushort DroneCount)
{
    public override int GetHashCode() => (CoverPiercingCount << 16) ^ (DroneCount << 24) ^ (MediKitCount << 8);

    public override string ToString() => $"Med {MediKitCount}, pierce {CoverPiercingCount}, drone {DroneCount}";
}

namespace ZentrixDataModel.Lootbox;

/// <summary>An entry of an event's rewards. <paramref name="Type"/> is obsolete, but the service still expects it.</summary>
public readonly record struct Reward(
    Guid InstanceKey,
    Guid EventKey,
    Guid SessionKey,
    Guid AdvertisingId,
    Guid RewardKey,
    string? Category,
    string? Subcategory,
    int EntityId,
    string? EntityName,
    [property: Obsolete("Use Category and Subcategory.")] string? Type,
    int Amount);

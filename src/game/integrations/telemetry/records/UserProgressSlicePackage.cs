using ZentrixDataModel.Common;

namespace ZentrixDataModel.ProgressSlice;

/// <summary>Everything that the player has, at one moment.</summary>
public readonly record struct UserProgressSlicePackage(
    SliceIdentifiers Identifiers,
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    AuthSection Auth,
    ValuesSection Resources,
    LootboxesSection Lootboxes,
    ValuesSection Statistics,
    ValuesSection Progress,
    TutorialSection Tutorial,
    ValuesSection Settings,
    SliceGame Game,
    ArsenalSection Arsenal,
    ContractsSection Contracts,
    AbilitiesSection Abilities,
    UserProgressSection UserProgress,
    NetworkSection Network,
    ConnectionSection Connection) : IEventPackage;

/// <summary>The session and the slice's own key.</summary>
public readonly record struct SliceIdentifiers(string SessionKey, string EventKey);

/// <summary>The accounts that the player is signed in to.</summary>
public readonly record struct AuthSection(
    string? FacebookId, string? VkontakteId, string? AppleId, string? GameCenterId, string? PlayServiceId, string? LoginType);

/// <summary>The furthest tutorial step.</summary>
public readonly record struct TutorialSection(string CategoryBabyStep, int BabyStep, string BabyStepName);

/// <summary>The character in use.</summary>
public readonly record struct SliceGame(string? Character);

/// <summary>Figures under names of the game's choosing: its resources, statistics, progress or settings.</summary>
public readonly record struct ValuesSection(List<NamedValue>? Values);

/// <summary>One figure of a <see cref="ValuesSection"/>.</summary>
public readonly record struct NamedValue(string Name, double Value);

/// <summary>Something the player holds. It travels apart as a sub-event, so it carries the key of its event.</summary>
public readonly record struct Holding(string? EventKey, int EntityId, string? EntityName, int Amount);

/// <summary>The loot boxes in the player's slots.</summary>
public readonly record struct LootboxesSection([Subevent] List<Holding>? Lootboxes);

/// <summary>The player's tasks.</summary>
public readonly record struct ContractsSection([Subevent] List<Holding>? Contracts);

/// <summary>The player's weapons and equipment.</summary>
public readonly record struct ArsenalSection([Subevent] List<Holding>? Weapons, [Subevent] List<Holding>? Equipments);

/// <summary>The abilities of the player's character.</summary>
public readonly record struct AbilitiesSection([Subevent] List<Holding>? Perks);

using ZentrixDataModel.Common;

namespace ZentrixDataModel.Play;

/// <summary>The player has bought something inside the game.</summary>
public readonly record struct PurchaseInGamePackage(
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    PurchaseIdentifiers Identifiers,
    PurchaseDetailsSection PurchaseDetails,
    ConnectionSection Connection,
    UserProgressSection UserProgress) : IEventPackage;

/// <summary>The session, the battle and the purchase's own key.</summary>
public readonly record struct PurchaseIdentifiers(string SessionKey, string? BattleKey, string PurchaseKey);

/// <summary>What was paid and what was received.</summary>
public readonly record struct PurchaseDetailsSection(
    string Identifier, long PurchaseDate, Spent_PurchaseDetails Spent, [Subevent] List<Received_PurchaseDetails> Received);

/// <summary>The price of a purchase.</summary>
public readonly record struct Spent_PurchaseDetails(string Currency, float Amount);

/// <summary>One item of a purchase; the client fills in the two keys.</summary>
public readonly record struct Received_PurchaseDetails(
    Guid PurchaseKey,
    Guid ReceiveKey,
    string? Category,
    string? Subcategory,
    string? EntityId,
    string? EntityName,
    float Amount,
    string? PartUpdated,
    int PartUpdateId,
    ushort PartUpdateLevelId,
    string? PurchaseType);

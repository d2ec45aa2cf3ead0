using ZentrixDataModel.Common;
using ZentrixDataModel.Lootbox;

namespace ZentrixDataModel.Play;

/// <summary>The player has reached something; the caller fills in the details and the rewards.</summary>
public readonly record struct UserProgressPackage(
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    ProgressIdentifiers Identifiers,
    ProgressDetailsSection ProgressDetails,
    ConnectionSection Connection,
    [Subevent] List<Reward>? Rewards) : IEventPackage;

/// <summary>The session and the progress event's own key.</summary>
public readonly record struct ProgressIdentifiers(string SessionKey, string ProgressKey);

/// <summary>What was reached, and when.</summary>
public readonly record struct ProgressDetailsSection(long ProgressDate, string? ProgressType, uint ProgressId);

/// <summary>A step of the tutorial is done.</summary>
public readonly record struct BabyStepPackage(
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    BabyStepIdentifiers Identifiers,
    BabyStepGame Game,
    UserProgressSection UserProgress,
    ConnectionSection Connection) : IEventPackage;

/// <summary>The session and the tutorial event's own key.</summary>
public readonly record struct BabyStepIdentifiers(string SessionKey, string BabyStepKey);

/// <summary>Which tutorial step, and whether the player left the tutorial there.</summary>
public readonly record struct BabyStepGame(
    bool CancelTutorial, long StepCompleteDate, string CategoryBabyStep, string StepName, int Step);

/// <summary>An event that is only a name.</summary>
public readonly record struct CustomEventPackage(
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    CustomEventIdentifiers Identifiers,
    CustomEventSection Event,
    UserProgressSection UserProgress,
    ConnectionSection Connection) : IEventPackage;

/// <summary>The session, the custom event's own key and the battle it happened in.</summary>
public readonly record struct CustomEventIdentifiers(string SessionKey, string CustomEventKey, string? BattleKey);

/// <summary>The name and date of a custom event.</summary>
public readonly record struct CustomEventSection(string Name, long CustomEventDate);

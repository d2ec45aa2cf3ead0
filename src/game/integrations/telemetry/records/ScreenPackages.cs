using ZentrixDataModel.Common;

namespace ZentrixDataModel.Screens;

/// <summary>The player has entered a screen.</summary>
public readonly record struct ActionUIPlacesPackage(
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    EventIdentifiers Identifiers,
    PlaceSection Actions,
    ConnectionSection Connection) : IEventPackage;

/// <summary>Which screen was entered, and when.</summary>
public readonly record struct PlaceSection(long JoinPlaceDate, string Place);

/// <summary>The player has done something on a screen.</summary>
public readonly record struct ActionUIActionsPackage(
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    EventIdentifiers Identifiers,
    ActionSection Actions,
    ConnectionSection Connection) : IEventPackage;

/// <summary>What was done and where; the position is a share of the display's width and height.</summary>
public readonly record struct ActionSection(
    Guid PlaceKey, long ActionDate, string PlaceName, string Action, float XPosition, float YPosition);

/// <summary>Notifications were shown; the caller fills in the identifiers and the messages.</summary>
public readonly record struct OsNotificationPackage(
    TechSection Tech,
    ApplicationSection Application,
    UserSection User,
    EventIdentifiers Identifiers,
    NotificationSection Notification,
    UserProgressSection UserProgress,
    NetworkSection Network,
    ConnectionSection Connection) : IEventPackage;

/// <summary>The notifications of one event.</summary>
public readonly record struct NotificationSection([Subevent] List<MessageSection>? Messages);

/// <summary>One notification, and whether the player tapped it.</summary>
public readonly record struct MessageSection(
    Guid EventKey,
    Guid MessageKey,
    int NotificationShowDate,
    string? Language,
    string? MessageType,
    string? MessageId,
    string? Message,
    bool NotificationClick);

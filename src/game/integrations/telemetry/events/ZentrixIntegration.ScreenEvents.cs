/*
 * Raises events for entered screens, for taps on them and for notifications. UIPlaces remembers
 * the screen's name and event key, and UIAction puts that key into each tap so that the tap can be
 * matched to its visit; UIPlacesClosed ends this by clearing the name. The notification methods
 * share RaiseNotification, which tells the caller whether a provider was there.
 */
using ZentrixDataModel.Common;
using ZentrixDataModel.Screens;

namespace Tarvo.Template.Integrations;

// The events about screens, taps and notifications.
public sealed partial class ZentrixIntegration
{
    private static Guid _uiPlaceEventKey;
    private static string? _uiPlaceName;

    public static void UIPlaces(string uiPlaceName)
    {
        (_uiPlaceEventKey, _uiPlaceName) = (Guid.NewGuid(), uiPlaceName);
        Raise("action_ui_places", () => new ActionUIPlacesPackage(
            GetTech(), GetApplication(), Provider.GetUser(0), new EventIdentifiers(SessionKeyGuid, _uiPlaceEventKey),
            new PlaceSection(NowMilliseconds, uiPlaceName), GetConnection()));
    }

    public static void UIPlacesClosed() => _uiPlaceName = null;

    /// <summary>Ignored while no screen is entered.</summary>
    public static void UIAction(string uiActionName)
    {
        // The name alone marks an open screen; closing leaves the old key in place, and this check
        // keeps it from being used.
        if (_uiPlaceName is not { } place)
            return;

        // The position as a share of the display: a pointer at 960, 540 on a display of 1920 by
        // 1080 gives 0.5 and 0.5.
        var at = Pointer.Position / Display.Size;
        Raise("action_ui_actions", () => new ActionUIActionsPackage(
            GetTech(), GetApplication(), Provider.GetUser(0), new EventIdentifiers(SessionKeyGuid, Guid.NewGuid()),
            new ActionSection(_uiPlaceEventKey, NowMilliseconds, place, uiActionName, at.X, at.Y), GetConnection()));
    }

    /// <summary>False while there is no provider, so that the caller can try again later.</summary>
    public static bool OsNotification(OsNotificationPackage data) => RaiseNotification("os_notification", data);

    /// <inheritdoc cref="OsNotification"/>
    public static bool PushNotification(OsNotificationPackage data) => RaiseNotification("push_notification", data);

    private static bool RaiseNotification(string eventName, OsNotificationPackage data)
    {
        if (DataProvider is null)
            return false;

        // The identifiers and the notification are the caller's, while the remaining sections are
        // taken anew.
        Raise(
            eventName,
            () => new OsNotificationPackage(
                GetTech(), GetApplication(), GetUser(), data.Identifiers, data.Notification,
                GetUserProgress(), GetNetwork(), GetConnection()),
            package => [("Messages", package.Notification.Messages)]);
        // Means that the event was handed to Raise, not that it arrived: a failure in there is
        // logged and still ends here.
        return true;
    }
}

/*
 * Holds the path that each event takes and the builders of the shared sections. Raise builds the
 * package, serializes it, adds the sub-events to the wrapper and passes the composed message to
 * Send, all within one try block. The section builders read the data provider afresh on each call
 * and fall back to defaults when there is none; events that cannot do so use Provider, whose
 * exception ends in Raise. GetTransition stands apart, as it reads its values from the query of
 * the dynamic link.
 */
using System.Globalization;
using System.Net;
using Tarvo.Services;
using ZentrixDataModel.Common;

namespace Tarvo.Template.Integrations;

// How every event is raised, and the sections that many of them share.
public sealed partial class ZentrixIntegration
{
    /// <summary>For events that cannot do without it; the shared sections can.</summary>
    private static IGameDataProvider Provider =>
        DataProvider ?? throw new InvalidOperationException($"The event needs a {nameof(DataProvider)}, and none is set.");

    private static DateTimeOffset Now => Clock.UtcNow;

    private static long NowMilliseconds => Now.ToUnixTimeMilliseconds();

    private static string NewKey() => Guid.NewGuid().ToString();

    /// <summary>Reporting must never break the game: a failure is logged and costs only this event.</summary>
    private static void Raise<T>(string name, Func<T> build, Func<T, (string Name, object? List)[]>? subevents = null)
        where T : IEventPackage
    {
        try
        {
            // Runs at once, on the caller's thread, so callbacks may change state that the caller
            // reads after Raise returns. The sub-events are asked for afterwards and see the
            // finished package.
            var package = build();
            var wrapper = WrapSubevents(EventJson.Serialize(package));
            foreach (var subevent in subevents?.Invoke(package) ?? [])
                wrapper.AddSubEvent(subevent.Name, EventJson.Serialize(subevent.List));
            Send(ComposeMessage(name, package.Tech.EventDate, package.Tech.AppKey, EventJson.Serialize(wrapper)));
        }
        catch (Exception exception)
        {
            Debug.LogException(exception);
        }
    }

    private static TechSection GetTech()
    {
        try
        {
            // The event date is in whole seconds, unlike the times from NowMilliseconds.
            return new(EnvelopeVersion, GetAppKey(), DataProvider?.IsProfileServer ?? false, Now.ToUnixTimeSeconds());
        }
        catch (PlatformNotSupportedException exception)
        {
            Debug.LogException(exception);
            // An unsupported platform costs the contents of this section, and the building of the
            // event goes on.
            return default;
        }
    }

    /// <summary>
    /// An argument wins over the current value. With neither a data version given nor a provider
    /// set, the version is sent as empty text.
    /// </summary>
    private static ApplicationSection GetApplication(string? appVersion = null, ushort? gdVersion = null) => new(
        appVersion ?? AppVersion(), (gdVersion ?? DataProvider?.GetGDVersion())?.ToString(CultureInfo.InvariantCulture) ?? "");

    private static UserSection GetUser()
    {
        var user = DataProvider?.GetUser(0) ?? default;
        // An advertising id from the provider is kept; the client's own one fills in when that is
        // null or empty.
        return user.AdvertisingId.IsNullOrEmpty() ? user with { AdvertisingId = AdvertisingId } : user;
    }

    /// <summary>
    /// Without a provider the argument is not evaluated either, and the default section is
    /// returned.
    /// </summary>
    private static UserProgressSection GetUserProgress() => DataProvider?.GetUserProgress(GetUser().GameUserId) ?? default;

    private static string GetPlayerName() => EscapeStringForCassandra(DataProvider?.PlayerName);

    private static HardwareSection GetHardware() =>
        new($"{GetDeviceName()}, {Device.Facts.Model}", Device.Facts.OperatingSystem, UserAgent: null);

    private static NetworkSection GetNetwork() => new(GetIp(), PlatformServices.Network.Reachability == Reachability.LocalArea);

    /// <summary>
    /// The comparison with true makes a missing provider count as offline.
    /// </summary>
    private static ConnectionSection GetConnection() => new(DataProvider?.IsOnline() == true ? "online" : "offline");

    private static TransitionSection GetTransition()
    {
        var link = Analytics.DynamicLink;
        Debug.Log($"[ZentrixIntegration] - GetTransition: dynamic link is '{link}'");
        if (link.IsNullOrEmpty())
            return default;

        try
        {
            // Starts from an empty section and adds one pair at a time, so the last of two equal
            // names wins. The query ?MediaSource=a&Param1=b%20c gives MediaSource "a" and Param1
            // "b c".
            return new Uri(link).Query.TrimStart('?').Split('&').Aggregate(default(TransitionSection), WithQueryPair);
        }
        catch (UriFormatException exception)
        {
            Debug.LogError("[ZentrixIntegration] - GetTransition: EXCEPTION!");
            Debug.LogException(exception);
            return default;
        }
    }

    // By hand, because the standard query parser ignores the case of names.
    private static TransitionSection WithQueryPair(TransitionSection section, string pair)
    {
        // Splits at the first equals sign only, so Param1=a=b keeps "a=b" as its value. A piece
        // without the sign, such as the one from an empty query, is skipped.
        if (pair.Split('=', 2) is not [var name, var encoded])
            return section;

        var value = WebUtility.UrlDecode(encoded);
        // The match is exact, so param1 is ignored. The names come from the properties, and
        // renaming one changes which links are understood.
        return name switch
        {
            nameof(section.MediaSource) => section with { MediaSource = value },
            nameof(section.SourceIdentificator) => section with { SourceIdentificator = value },
            nameof(section.ReflinkName) => section with { ReflinkName = value },
            nameof(section.Param1) => section with { Param1 = value },
            nameof(section.Param2) => section with { Param2 = value },
            nameof(section.Param3) => section with { Param3 = value },
            _ => section,
        };
    }
}

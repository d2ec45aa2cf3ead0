/*
 * Holds the service settings read from a JSON asset, which PlatformServices loads at first use and
 * keeps until the next launch. Each required property must be present in the file under exactly
 * its own name, or loading throws a JsonException.
 */
using System.Text.Json;

namespace Tarvo.Services;

/// <summary>The identifiers, keys and hosts of the platform services. The shipped file holds placeholders.</summary>
public sealed class ServiceSettings
{
    private const string FileName = "services.json";

    public required string ApplicationId { get; init; }

    /// <summary>The app's number in the store.</summary>
    public required string StoreId { get; init; }

    public required string AdvertAppKey { get; init; }

    public required string AttributionDevKey { get; init; }

    public required string StorePageHost { get; init; }

    public required string EventsHost { get; init; }

    public required string EventsAppKeyAndroidAndLinux { get; init; }

    public required string EventsAppKeyIos { get; init; }

    public required string EventsAppKeyWindowsAndMac { get; init; }

    public required string MetricsHost { get; init; }

    /// <summary>
    /// Only the id is escaped; the host goes in as it is, so it must carry no scheme.
    /// </summary>
    public string StorePageUrl => $"https://{StorePageHost}/store/apps/details?id={Uri.EscapeDataString(ApplicationId)}";

    /// <summary>
    /// Deserialize gives null only for a file whose whole content is the JSON literal null.
    /// </summary>
    internal static ServiceSettings Load() => JsonSerializer.Deserialize<ServiceSettings>(Assets.ReadText(FileName))
        ?? throw new InvalidDataException($"{FileName} holds no settings.");
}

using System.Text.Json.Nodes;

namespace Tarvo.Boot;

/// <summary>The optional boot configuration, whose members belong to the steps that name them.</summary>
public static class BootConfigFile
{
    static BootConfigFile() => App.OnLaunch(() => SettingsFile = null);

    /// <summary>Null when no configuration was read.</summary>
    public static JsonObject? SettingsFile { get; set; }

    /// <summary>Null when the member is missing; throws when the whole configuration is.</summary>
    internal static JsonNode? Member(string name) =>
        (SettingsFile ?? throw new InvalidOperationException($"No boot configuration was read to take '{name}' from."))[name];
}

/*
 * Keeps server settings in two layers: the members as a JSON text gave them, and the known keys
 * with defaults filled in. ReadEnvFromJson fills the first layer, then has InitActualEnvs build
 * the second from it and settle the two storage types. The text properties read the second layer
 * alone, so a new value shows only once InitActualEnvs has run. Launch empties both layers and the
 * storage types.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvo.GameWorld;

/// <summary>Where a server keeps a kind of record.</summary>
public enum EStorageType
{
    Disk,
    Ram,
    DB,
}

/// <summary>Named server-side values. All of them stay empty until an environment text is read.</summary>
public static class Environment
{
    private const string TokenSecretKey = "TOKEN_SECRET";
    private const string StoragePassKey = "BATTLE_STORAGE_PASS";
    private const string Hidden = "***";

    /// <summary>
    /// What the JSON gave, under any key. A later text overwrites the keys it names and leaves the
    /// others.
    /// </summary>
    private static readonly Dictionary<string, string?> _argsEnv = new(32);
    /// <summary>
    /// Holds only the keys of KeysAndDefaults, each with its JSON value or, where that is missing
    /// or null, its default.
    /// </summary>
    private static readonly Dictionary<string, string?> Applied = [];

    static Environment() => App.OnLaunch(Reset);

    public static string? ScalerUrl => Text("SCALER");

    public static string? LocalIp => Text("LOCALIP");

    public static string? HostType => Text("HOSTTYPE");

    public static string? HostName => Text("HOSTNAME");

    public static string? InstanceName => Text("INSTANCE_NAME");

    public static string? TokenSecret => Text(TokenSecretKey);

    /// <summary>
    /// Only text that parses as true counts, in any letter case: "True" disables logs, while "1" or
    /// a missing value does not.
    /// </summary>
    public static bool DisableLogs => bool.TryParse(Text("DISABLE_LOGS"), out var isDisabled) && isDisabled;

    public static EStorageType? ProfileStorageType { get; private set; }

    public static EStorageType? BattleStorageType { get; private set; }

    public static string? BattleStoragePass => Text(StoragePassKey);

    public static string? SyslogUrl => Text("SYSLOG_URL");

    public static string? ProfileStorageLocation => Text("PROFILE_STORAGE_LOCATION");

    public static string? BattleStorageLocation => Text("BATTLE_STORAGE_LOCATION");

    public static string? ServiceCountries => Text("SERVICE_COUNTRIES");

    public static string? BattleHost => Text("BATTLE_HOST");

    public static string? BattleMap => Text("BATTLE_MAP");

    public static string? BattlePorts => Text("BATTLE_PORTS");

    public static string? BattleSessionsLimit => Text("BATTLE_SESSIONS_LIMIT");

    public static string? BattleMinutesLimit => Text("BATTLE_MINUTES_LIMIT");

    public static string? ExtenalBattlePorts => Text("EXTERNAL_PORTS");

    /// <summary>True for any value at all, "false" too.</summary>
    public static bool AllowTestConnections => !Text("ALLOW_TEST_CONNECTIONS").IsNullOrEmpty();

    public static string? ZentrixHost => Text("ZENTRIX_URL");

    public static string? YarrowixHost => Text("YARROWIX_URL");

    /// <summary>Takes over the members of a JSON object. Any other text throws and changes no value.</summary>
    public static void ReadEnvFromJson(string json)
    {
        // Parsed before anything is logged: only then can the secrets be told from the rest.
        var members = JsonNode.Parse(json) as JsonObject ?? throw new JsonException("The environment is not a JSON object.");
        // Strings lose their quotes and numbers become text, so 10 and "10" give the same value; a
        // JSON null stays null.
        var values = members.ToDictionary(member => member.Key, member => member.Value?.ToString());
        var shown = values.ToDictionary(value => value.Key, value => ForLog(value.Key, value.Value));
        Debug.Log($"[Environment] - ReadEnvFromJson: {JsonSerializer.Serialize(shown)}");

        Debug.Log("[Environment] - ReadEnvFromJson: Set all storage types to DB");
        // Has to come before InitActualEnvs, which keeps this DB wherever it finds no known
        // storage type. If the text gives only PROFILE_STORAGE_TYPE, as "ram", profiles end as Ram
        // and battles as DB.
        ProfileStorageType = BattleStorageType = EStorageType.DB;

        foreach (var (key, value) in values)
        {
            _argsEnv[key] = value;
            Debug.Log($"[Environment] - ReadEnvFromJson: key->value   {key}->{shown[key]}");
        }

        InitActualEnvs();
    }

    /// <summary>
    /// Also works before any JSON is read: BATTLE_MINUTES_LIMIT is then its default "15", where a
    /// given "20" would win, and the storage types stay null.
    /// </summary>
    public static void InitActualEnvs()
    {
        Debug.Log("[Environment] - InitActualEnvs");
        foreach (var (key, fallback) in KeysAndDefaults())
            Applied[key] = GetEnv(key) ?? fallback;

        ProfileStorageType = ParseStorage(Text("PROFILE_STORAGE_TYPE")) ?? ProfileStorageType;
        BattleStorageType = ParseStorage(Text("BATTLE_STORAGE_TYPE")) ?? BattleStorageType;
    }

    /// <summary>
    /// Reads the raw layer, so it also finds keys that KeysAndDefaults does not list, but applies
    /// no default.
    /// </summary>
    public static string? GetEnv(string key)
    {
        var value = _argsEnv.GetValueOrDefault(key);
        Debug.Log($"[Environment] - GetEnv: {key}: {ForLog(key, value)}");
        return value;
    }

    // No secret is built in: the default token secret is a setting of the process, under the same name.
    private static (string Key, string? Default)[] KeysAndDefaults() =>
    [
        ("SCALER", null), ("LOCALIP", null), ("HOSTTYPE", null), ("HOSTNAME", null), ("INSTANCE_NAME", null),
        (TokenSecretKey, System.Environment.GetEnvironmentVariable(TokenSecretKey)), ("DISABLE_LOGS", null),
        ("PROFILE_STORAGE_TYPE", null), ("BATTLE_STORAGE_TYPE", null), (StoragePassKey, null), ("SYSLOG_URL", "localhost:514"),
        ("PROFILE_STORAGE_LOCATION", null), ("BATTLE_STORAGE_LOCATION", null), ("SERVICE_COUNTRIES", "default"),
        ("BATTLE_HOST", "localhost"), ("BATTLE_MAP", null), ("BATTLE_PORTS", null), ("BATTLE_SESSIONS_LIMIT", "10"),
        ("BATTLE_MINUTES_LIMIT", "15"), ("EXTERNAL_PORTS", null), ("ALLOW_TEST_CONNECTIONS", null),
        ("ZENTRIX_URL", null), ("YARROWIX_URL", null),
    ];

    private static string? Text(string key) => Applied.GetValueOrDefault(key);

    /// <summary>
    /// Compares the exact key and masks even a missing value. A further secret needs its key here,
    /// or ReadEnvFromJson and GetEnv would log it.
    /// </summary>
    private static string? ForLog(string key, string? value) => key is TokenSecretKey or StoragePassKey ? Hidden : value;

    /// <summary>
    /// Knows lower case only: "RAM" gives null, and the caller then keeps the type it had.
    /// </summary>
    private static EStorageType? ParseStorage(string? value) => value switch
    {
        "ram" => EStorageType.Ram,
        "disk" => EStorageType.Disk,
        "db" => EStorageType.DB,
        _ => null,
    };

    private static void Reset()
    {
        _argsEnv.Clear();
        Applied.Clear();
        ProfileStorageType = BattleStorageType = null;
    }
}

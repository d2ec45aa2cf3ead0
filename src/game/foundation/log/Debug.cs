/*
 * Passes the game's messages on to the engine's log, filtered by a set of module flags. Plain
 * strings go through the overload that takes a level, which tests the module there; interpolated
 * ones are tested when their `LogText` is constructed, before any text is built. Errors and
 * exceptions skip the test. The enabled set is loaded from `Preferences` when first read and saved
 * when it changes.
 */
using System.Runtime.CompilerServices;

namespace Tarvo.Utils.Logger;

/// <summary>
/// The game's logger. Errors are always written; warnings and plain messages only while their module is enabled.
/// </summary>
public static class Debug
{
    private const string ModulesKey = "LogModules";
    /// <summary>
    /// Minus one has all bits set, so it also covers bits that no module names.
    /// </summary>
    private const Modules AllModules = (Modules)(-1);

    /// <summary>
    /// Holds the stored set only once `_isLoaded` is true, so reads go through `EnabledModules`.
    /// </summary>
    private static Modules _enabledModules;
    private static bool _isLoaded;

    /// <summary>
    /// A launch drops the line subscribers and makes the next read of the set load it again.
    /// </summary>
    static Debug() => App.OnLaunch(() => (_isLoaded, LineDrawn) = (false, null));

    /// <summary>Start, end, colour and seconds of every <see cref="DrawLine"/>, for a tool that shows them.</summary>
    public static event Action<Vector3, Vector3, Color, float>? LineDrawn;

    public static bool isDebugBuild => App.IsDebugBuild;

    public static Modules EnabledModules
    {
        get
        {
            if (!_isLoaded)
                LoadSettings();
            return _enabledModules;
        }
        set
        {
            // Reading the property loads the stored set first. Otherwise the read in
            // `SaveSettings` would trigger that load and overwrite the new value.
            if (EnabledModules == value)
                return;

            _enabledModules = value;
            SaveSettings();
            LogUtil($"[Debug]-[EnabledModules] Saved enabled log modules {value}");
        }
    }

    /// <summary>
    /// One shared bit is enough, so a combination of modules passes when any of them is enabled.
    /// </summary>
    public static bool IsEnabled(Modules module) => (module & EnabledModules) != 0;

    public static void Log(Modules module, LogType level, string message, EngineObject? context = null)
    {
        if (level is not (LogType.Log or LogType.Warning) || IsEnabled(module))
            EngineLog.Write(ToEngine(level), message, context);
    }

    public static void Log(Modules module, string message, EngineObject? context = null) =>
        Log(module, LogType.Log, message, context);

    /// <summary>
    /// The compiler hands `module` to the `LogText` constructor. When the module is off, the
    /// interpolated expressions are not evaluated and `Finish` must not be called, as no text was
    /// begun.
    /// </summary>
    public static void Log(
        Modules module, [InterpolatedStringHandlerArgument(nameof(module))] ref LogText message, EngineObject? context = null)
    {
        if (message.IsWanted)
            EngineLog.Info(message.Finish(), context);
    }

    public static void Log(string message, EngineObject? context = null) => Log(Modules.Undefined, message, context);

    public static void Log(ref LogText<IImpliedModule.Undefined> message, EngineObject? context = null) =>
        Log(Modules.Undefined, ref message.Text, context);

    public static void LogWarning(string message) => Log(Modules.Undefined, LogType.Warning, message);

    public static void LogBoot(string message, EngineObject? context = null) => Log(Modules.Boot, message, context);

    public static void LogMove(string message, EngineObject? context = null) => Log(Modules.Movement, message, context);

    public static void LogMove(ref LogText<IImpliedModule.Movement> message, EngineObject? context = null) =>
        Log(Modules.Movement, ref message.Text, context);

    public static void LogAnalytic(string message, EngineObject? context = null) => Log(Modules.Analytics, message, context);

    public static void LogUtil(string message, EngineObject? context = null) => Log(Modules.Utils, message, context);

    public static void LogError(Modules module, string message, EngineObject? context = null) =>
        EngineLog.Error($"{module}: {message}", context);

    public static void LogError(string message, EngineObject? context = null) => LogError(Modules.Undefined, message, context);

    public static void LogException(Exception exception) => EngineLog.Exception(exception);

    public static void LogException(Exception exception, EngineObject? context) => EngineLog.Exception(exception, context);

    public static void LogException(Modules module, Exception exception, EngineObject? context = null) =>
        EngineLog.Exception(exception, context);

    public static void DrawLine(Vector3 start, Vector3 end, Color color, float duration = 0f) =>
        LineDrawn?.Invoke(start, end, color, duration);

    /// <summary>Damaged preferences read as missing, so the logger always comes up, with the default set at worst.</summary>
    public static void LoadSettings()
    {
        // Outside debug builds the default is every bit but the first, ~1 = -2, which silences
        // messages logged without a module.
        var fallback = isDebugBuild ? AllModules : ~Modules.Undefined;
        (_enabledModules, _isLoaded) = (fallback, true);
        // The fallback and the loaded flag are already set here, so logging from this point on
        // reads the set without entering `LoadSettings` again.
        _enabledModules = (Modules)Preferences.GetInt(ModulesKey, (int)fallback);
        LogUtil($"[Debug]-[LoadSettings] No settings file found, log settings from Preferences, modules {_enabledModules}");
    }

    public static void SaveSettings() => Preferences.SetInt(ModulesKey, (int)EnabledModules);

    /// <summary>
    /// `LogType.Log` and undefined values become `Info`.
    /// </summary>
    private static LogLevel ToEngine(LogType level) => level switch
    {
        LogType.Error => LogLevel.Error,
        LogType.Assert => LogLevel.Assert,
        LogType.Warning => LogLevel.Warning,
        LogType.Exception => LogLevel.Exception,
        _ => LogLevel.Info,
    };
}

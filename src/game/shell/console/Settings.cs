using System.Text.Json;

namespace Tarvo.GameWorld.Cheats;

/// <summary>The part of the display that the maximised console covers: the upper half, the lower half or all of it.</summary>
public enum EDock { Start, End, Full }

/// <summary>How much the log lets through.</summary>
public enum ELogLevel { None, Error, Info }

/// <summary>What the console remembers between starts. Every change is saved at once.</summary>
public sealed class Settings
{
    private const string Key = "CheatPanelWindow";
    private const float SamePlaceSquared = 9.9999994e-11f;

    // On the left edge, below the lobby's column of buttons. There the lobby and the run show only scenery and the windows
    // only the margin of their frames, at any size.
    private static readonly StoredPoint UsualPlace = new() { x = 0f, y = 584f };

    // Where the minimised console used to start, on the coin counter. A console that was never moved is still stored there.
    private static readonly StoredPoint FormerUsualPlace = new() { x = 20f, y = 20f };

    [Saved] private bool _isOpened = true;
    [Saved] private bool _isExpanded = true;
    [Saved] private EDock _expandedWindowDock;
    [Saved] private StoredPoint _collapsedWindow = UsualPlace;
    [Saved] private bool _showFPSCollapsed;
    [Saved] private bool _isLogsOverriden;
    [Saved] private ELogLevel _logLevel = SystemCheatsTab.GetLogLevel();
    [Saved] private StackTraceMode _logStack = SystemCheatsTab.GetLogStack();

    public Settings() => LoadSettings();

    public bool IsOpened { get => _isOpened; set => Store(ref _isOpened, value); }

    public bool IsExpanded { get => _isExpanded; set => Store(ref _isExpanded, value); }

    public EDock ExpandedWindowDock { get => _expandedWindowDock; set => Store(ref _expandedWindowDock, value); }

    public bool ShowFPSCollapsed { get => _showFPSCollapsed; set => Store(ref _showFPSCollapsed, value); }

    public ELogLevel LogLevel { get => _logLevel; set => Store(ref _logLevel, value, overridesLogs: true); }

    public StackTraceMode LogStack { get => _logStack; set => Store(ref _logStack, value, overridesLogs: true); }

    /// <summary>Whether the level and stack mode here are to replace the engine's own at a start.</summary>
    public bool IsLogsOverriden => _isLogsOverriden;

    public Vector2 CollapsedWindowPosition
    {
        get => new(_collapsedWindow.x, _collapsedWindow.y);
        set
        {
            if (Vector2.DistanceSquared(value, CollapsedWindowPosition) >= SamePlaceSquared)
                Store(ref _collapsedWindow, new StoredPoint { x = value.X, y = value.Y });
        }
    }

    public void LoadSettings()
    {
        var json = Preferences.GetString(Key);
        if (json == "")
        {
            (_logLevel, _logStack) = (SystemCheatsTab.GetLogLevel(), SystemCheatsTab.GetLogStack());
            return;
        }

        try
        {
            RecordJson.Overwrite(json, this);
        }
        catch (JsonException exception)
        {
            EngineLog.Warning($"The console's settings could not be read: {exception.Message}");
        }

        if (_collapsedWindow.Equals(FormerUsualPlace))
            Store(ref _collapsedWindow, UsualPlace);
    }

    public void SaveSettings()
    {
        Preferences.SetString(Key, RecordJson.Write(this));
        Preferences.Save();
    }

    private void Store<T>(ref T setting, T value, bool overridesLogs = false)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        _isLogsOverriden |= overridesLogs;
        SaveSettings();
    }

    // The stored names are in lower case, unlike a vector's.
    private struct StoredPoint
    {
        public float x;
        public float y;
    }
}

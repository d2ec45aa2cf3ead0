/*
 * Shows and changes how much the engine logs, through two groups of buttons. SetupLogs applies the
 * stored choices to the engine if they are marked as overriding it, and otherwise only marks the
 * buttons from the engine's current state. A click goes to SetLogLevel or SetLogStack, which
 * update the engine, Settings and the button marks together.
 */
using Tarvo.Utils.Logger;

namespace Tarvo.GameWorld.Cheats;

public sealed partial class SystemCheatsTab
{
    private List<StyledButton> _logLevelBtns = [];
    private List<StyledButton> _logStackBtns = [];

    /// <summary>
    /// Off wins over any level; when the log is on, whatever does not let Info through reads as
    /// Error.
    /// </summary>
    public static ELogLevel GetLogLevel() =>
        !EngineLog.IsOn ? ELogLevel.None : EngineLog.IsEnabled(LogLevel.Info) ? ELogLevel.Info : ELogLevel.Error;

    public static StackTraceMode GetLogStack() => EngineLog.StackTraces;

    public static void SetLogLevel(ELogLevel level, Settings settings, SystemCheatsTab? tab)
    {
        EngineLog.IsOn = level != ELogLevel.None;
        // None only switches the log off; the minimum level and the modules keep their values.
        if (EngineLog.IsOn)
        {
            EngineLog.MinimumLevel = level == ELogLevel.Error ? LogLevel.Assert : LogLevel.Info;
            Debug.EnabledModules = ~default(Modules);
        }

        settings.LogLevel = level;
        tab?.UpdateLogLevelBtns(level);
    }

    public static void SetLogStack(StackTraceMode stack, Settings settings, SystemCheatsTab? tab)
    {
        settings.LogStack = EngineLog.StackTraces = stack;
        tab?.UpdateLogStackBtns(stack);
    }

    public void UpdateLogLevelBtns(ELogLevel level) => Mark(_logLevelBtns, (int)level);

    public void UpdateLogStackBtns(StackTraceMode stack) => Mark(_logStackBtns, (int)stack);

    /// <summary>
    /// Presses the button at one index and releases the rest, so Error, with value 1, marks the
    /// second button.
    /// </summary>
    private static void Mark(List<StyledButton> group, int pressed)
    {
        foreach (var (index, button) in group.Index())
            button.SetClass(CheatsTab.PressedClass, index == pressed);
    }

    /// <summary>Each button stands for the value that is its place in the group.</summary>
    private static List<StyledButton> SetupChoice(SceneObject group, Action<int> choose)
    {
        var buttons = group.GetAllInChildren<StyledButton>(includeInactive: true);
        foreach (var (index, button) in buttons.Index())
            button.Clicked.Raised += () => choose(index);
        return buttons;
    }

    private void SetupLogs(SceneObject group)
    {
        _logLevelBtns = SetupChoice(group.Element("Level"), level => SetLogLevel((ELogLevel)level, _settings, this));
        _logStackBtns = SetupChoice(group.Element("Stack"), stack => SetLogStack((StackTraceMode)stack, _settings, this));
        // The else branch must not call the setters: a value that differs from the stored one
        // would be saved and mark the logs as overridden.
        if (_settings.IsLogsOverriden)
        {
            SetLogLevel(_settings.LogLevel, _settings, this);
            SetLogStack(_settings.LogStack, _settings, this);
        }
        else
        {
            UpdateLogLevelBtns(GetLogLevel());
            UpdateLogStackBtns(GetLogStack());
        }
    }
}

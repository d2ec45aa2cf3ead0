/*
 * Builds the console once and then drives it by two independent stored flags: IsOpened shows or
 * hides the root container, IsExpanded picks which of the two windows inside it is active. The
 * minimise, maximise and dock handlers write the setting first and then call a Switch method that
 * applies it, and CreateRuntimeGUI uses the same methods to restore the last state. The one
 * FPSMeter is shared with the system tab and runs only while the console is open.
 */
using Tarvo.Engine.Toolkit;

namespace Tarvo.GameWorld.Cheats;

/// <summary>The developer console: a docked window of tabs, and the small button that it minimises to.</summary>
public sealed partial class CheatsHost
{
    private readonly FPSMeter _fpsMeter = new();
    private readonly Settings _settings = new();
    private SceneObject? _container;
    private SceneObject? _maxWindow;
    private SceneObject? _minWindow;

    public event Action? CheatApplied;

    public bool IsOpened => _settings.IsOpened;

    /// <summary>For a tab that has changed something which the screens may be showing.</summary>
    public void RaiseCheatApplied() => CheatApplied.Raise();

    /// <summary>Builds the console around its two windows, the first time, and returns its root.</summary>
    public SceneObject CreateRuntimeGUI(SceneObject maximizedWindow, SceneObject? minimizedWindow, StyleSheet? styles)
    {
        // A later call gets the existing root, and its arguments are ignored.
        if (_container is not null)
            return _container;

        _container = UiRect.Create("CheatsRoot").With(new StyleScope { Sheet = styles });
        _container.Bounds.Stretch();

        _maxWindow = maximizedWindow;
        _maxWindow.Element("MinimizeBtn").OnClick(MinimizeBtnOnclicked);
        _maxWindow.Element("CloseBtn").OnClick(CloseBtnOnclicked);
        _maxWindow.Element("DockBtn").OnClick(DockBtnOnclicked);

        var systemTab = new SystemCheatsTab();
        InitTabControl(_maxWindow, systemTab);
        systemTab.SetupGUI(_maxWindow, _fpsMeter, _settings);
        _container.With(_maxWindow);
        if (minimizedWindow is not null)
            SetupMinWindow(minimizedWindow);

        // The stored dock and window choice are applied only now, because both methods skip
        // windows that are still null.
        SwitchDockMode();
        SwitchMinMax();
        // Both branches store the value that IsOpened already has, which Settings ignores, so
        // restoring the state saves nothing.
        if (IsOpened)
            Open();
        else
            CloseBtnOnclicked();
        return _container;
    }

    /// <summary>
    /// Needs the container to exist, so CreateRuntimeGUI calls it after making the root.
    /// </summary>
    public void SetupMinWindow(SceneObject minWindow)
    {
        _minWindow = minWindow;
        var drag = minWindow.Add<DragAndDropManipulator>();
        drag.Position = _settings.CollapsedWindowPosition;
        drag.Dropped += position => _settings.CollapsedWindowPosition = position;
        _container!.With(minWindow);

        minWindow.OnClick(MaximizeBtnOnclicked);
        // The caption matters only while this small window can be seen, hence both flags in the
        // condition.
        minWindow.KeepCaptioned(() => IsOpened && !_settings.IsExpanded, MinimizedCaption, _ => "?").Forget();
    }

    public void Open()
    {
        _container?.SetActive(true);
        _fpsMeter.Start();
        _settings.IsOpened = true;
    }

    public void CloseBtnOnclicked()
    {
        _container?.SetActive(false);
        _fpsMeter.Stop();
        _settings.IsOpened = false;
    }

    public void MinimizeBtnOnclicked()
    {
        _settings.IsExpanded = false;
        SwitchMinMax();
    }

    public void MaximizeBtnOnclicked()
    {
        _settings.IsExpanded = true;
        SwitchMinMax();
    }

    public void DockBtnOnclicked()
    {
        _settings.ExpandedWindowDock = _settings.ExpandedWindowDock switch
        {
            EDock.Start => EDock.End,
            EDock.End => EDock.Full,
            _ => EDock.Start,
        };
        SwitchDockMode();
    }

    public void SwitchMinMax()
    {
        _maxWindow?.SetActive(_settings.IsExpanded);
        _minWindow?.SetActive(!_settings.IsExpanded);
    }

    public void SwitchDockMode()
    {
        // Anchors are shares of the parent's height measured from the bottom, so Start spans 0.5
        // to 1, the upper half.
        var (bottom, top) = _settings.ExpandedWindowDock switch
        {
            EDock.Start => (0.5f, 1f),
            EDock.End => (0f, 0.5f),
            _ => (0f, 1f),
        };
        if (_maxWindow?.Bounds is { } window)
            (window.AnchorMin, window.AnchorMax) = (new Vector2(0f, bottom), new Vector2(1f, top));
    }

    /// <summary>
    /// With 58 frames counted and a slowest recent frame worth 21, this gives "58/21", or "+" when
    /// the option is off.
    /// </summary>
    private string MinimizedCaption()
    {
        var (frames, min) = _fpsMeter.GetFPS();
        return _settings.ShowFPSCollapsed ? $"{frames}/{min}" : "+";
    }
}

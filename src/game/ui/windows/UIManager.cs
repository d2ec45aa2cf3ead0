using Tarvo.UI.Bindings;

namespace Tarvo.UI;

/// <summary>
/// Owns the windows of one screen: a desktop, a history of opened windows above it and a queue of scheduled ones.
/// Opening and closing change the history at once; what is on screen follows from the next frame on.
/// </summary>
public partial class UIManager : APropertyBindableBehaviour
{
    [Authored] internal Transform _windowsContainer = null!;
    [Authored] internal DesktopOpener _desktopOpener = new();

    /// <summary>Opening A, B and A again leaves B, A in the history.</summary>
    [Authored] internal bool _preventionLoopOpening = true;

    // The managers that show a window that hides the world, and the camera that is kept still behind them.
    private static readonly HashSet<UIManager> HidingWorld = [];
    private static Camera? _stillCamera;

    private readonly Dictionary<Type, DataAsset> _windowPacks = [];

    static UIManager() => App.OnLaunch(() =>
    {
        HidingWorld.Clear();
        _stillCamera = null;
    });

    /// <summary>Raised with each window that a view switch has just shown.</summary>
    public event Action<UIWindow>? WindowSwitch;

    /// <summary>A transparent manager is skipped when a window looks for its manager.</summary>
    public virtual bool IsTransparent => false;

    public UIWindow DesktopWindow { get; private set; } = null!;

    public WindowHandle DesktopHandle => new(DesktopWindow, 0);

    /// <summary>The nearest manager on or above the object that is not transparent.</summary>
    public static UIManager? FindManager(SceneObject? obj)
    {
        var manager = obj?.GetInParents<UIManager>(includeInactive: true);
        return manager is { IsTransparent: true } ? FindManager(manager.SceneObject.Parent) : manager;
    }

    /// <summary>This manager's own copy of a pack of openers. The opener that is called next opens on this manager.</summary>
    public T GetWindows<T>(T template) where T : DataAsset
    {
        OpenerRoot.SetThisCallManager(this);
        if (!_windowPacks.TryGetValue(template.GetType(), out var pack))
            _windowPacks[template.GetType()] = pack = template.CopyAsset();
        return (T)pack;
    }

    /// <summary>Shows the desktop. A subclass that chooses its desktop does so before it calls this.</summary>
    protected override void OnCreate()
    {
        if (!DesktopWindow.IsAlive())
        {
            if (_desktopOpener.IsNull)
                throw new InvalidOperationException("_desktopOpener can not be null");

            OpenerRoot.SetThisCallManager(this);
            _desktopOpener.Open();
        }

        CurrentViewWindow = DesktopWindow;
        UIWindow.Internal.Show(DesktopWindow, 0, null, fromHistory: false);
        Guarded(() => OnShow(DesktopWindow));
    }

    protected override void OnUpdate()
    {
        // Tabs get the key from the screen's manager, so that one press closes one window whichever updates first.
        if (!IsTransparent && Keyboard.WasPressed(Key.Escape))
            TryBackKey();

        // Not while the window comes or goes, when more of the world shows.
        var isHidingWorld = CurrentViewWindow.OrNull() is { HidesWorld: true } && _switchWindowsTask.IsCompleted;
        _ = isHidingWorld ? HidingWorld.Add(this) : HidingWorld.Remove(this);
        KeepWorldStill();
    }

    protected override void OnDisable()
    {
        HidingWorld.Remove(this);
        KeepWorldStill();
    }

    // The camera kept still is the one on the display when a window first hides the world.
    private static void KeepWorldStill()
    {
        var camera = HidingWorld.Count > 0 ? _stillCamera ?? Camera.Main : null;
        if (camera == _stillCamera)
            return;

        _stillCamera?.HoldsPicture = false;
        camera?.HoldsPicture = true;
        _stillCamera = camera;
    }

    protected virtual void OnBackFromDesktop()
    {
    }

    protected virtual void OnShow(UIWindow window)
    {
    }

    /// <summary>The last window of the history was closed. <see cref="CloseAll"/> does not call this.</summary>
    protected virtual void OnExitedToDesktop()
    {
    }

    protected void SetDesktop(UIWindow newDesktop)
    {
        if (CurrentViewWindow is null)
            DesktopWindow = newDesktop;
        else
            EngineLog.Error("[UIManager] - The desktop is replaced too late: it must be set before the manager starts.", this);
    }

    protected void SetDesktopOpener(DesktopOpener newDesktop) => _desktopOpener = newDesktop;

    private bool TryBackKey()
    {
        // The key cannot be meant for a window that the player has not seen yet.
        if (!CurrentWindow.IsAlive() || IsViewBehind)
            return false;

        UIManager? tabs = CurrentWindow.Get<TabsUIManager>();
        if (tabs is { IsActiveAndEnabled: true, HasOpenedUI: true } && tabs.TryBackKey())
            return true;
        if (!CurrentWindow.TryGoBack())
            return false;

        if (HasOpenedUI)
            Back();
        else
            OnBackFromDesktop();
        return true;
    }

    private void Guarded(Action step)
    {
        try
        {
            step();
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception, this);
        }
    }
}

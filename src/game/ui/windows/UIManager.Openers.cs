namespace Tarvo.UI;

public partial class UIManager
{
    /// <summary>Knows the one manager that all openers open on; callers name it just before each open.</summary>
    public abstract class OpenerRoot
    {
        private static UIManager? _uiManager;

        static OpenerRoot() => App.OnLaunch(() => _uiManager = null);

        protected static UIManager CallManager =>
            _uiManager.OrNull() ?? throw new InvalidOperationException("No window manager has been named for the openers.");

        /// <summary>How an opener without a window makes its template.</summary>
        internal abstract Func<SceneObject>? Build { get; }

        internal static void SetThisCallManager(UIManager manager) => _uiManager = manager;
    }

    /// <summary>Opens one kind of window, which it makes from its template at first use.</summary>
    public abstract class OpenerBase<T> : OpenerRoot where T : UIWindow
    {
        /// <summary>A template, or a window that already stands in a scene.</summary>
        [Authored] internal T? _window;

        /// <summary>Makes the template at the first opening, for an opener that has none; this keeps the start quick.</summary>
        [Authored] internal Func<SceneObject>? _build;

        private T? _windowInstance;

        public virtual bool IsNull => !_window.IsAlive() && _build is null;

        internal override Func<SceneObject>? Build => _window is null ? _build : null;

        protected T GetInstance()
        {
            if (_windowInstance.IsAlive())
                return _windowInstance;

            _window ??= _build is null ? null : WindowTemplates.Of(_build).Require<T>();
            if (!_window.IsAlive())
                throw new InvalidOperationException($"The opener of {typeof(T).Name} has no window.");

            var isTemplate = _window.SceneObject.Scene is null;
            return _windowInstance = isTemplate ? _window.CopyInactive(CallManager._windowsContainer) : _window;
        }

        protected WindowHandle Open(object? data, EOpenType openType = EOpenType.Open) =>
            CallManager.Open(GetInstance(), data, openType);
    }

    /// <summary>Gives a manager its desktop.</summary>
    public sealed class DesktopOpener : OpenerBase<UIWindow>
    {
        public void Open() => CallManager.SetDesktop(GetInstance());
    }
}

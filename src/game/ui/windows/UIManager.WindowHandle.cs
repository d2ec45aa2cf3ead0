namespace Tarvo.UI;

public partial class UIManager
{
    /// <summary>
    /// Names one opening of a window; uid 0 is the desktop or no window. The waits ask at once and then every frame,
    /// and are cancelled when the window's screen is destroyed.
    /// </summary>
    public readonly record struct WindowHandle
    {
        private readonly UIWindow? _window;
        private readonly int _uid;

        public WindowHandle(UIWindow? window, int uid) => (_window, _uid) = (window, uid);

        /// <summary>True while the entry is current, covered or scheduled.</summary>
        public bool IsOpened => _uid != 0 && Manager is { } manager && manager.ContainsUid(_uid);

        /// <summary>The window, if this opening is the last one that showed it.</summary>
        internal UIWindow? ShownWindow => _window?.Handle == this ? _window : null;

        private UIManager? Manager => _window.OrNull()?.Manager.OrNull();

        public WindowHandle Close() => _uid != 0 && Manager is { } manager ? manager.Close(this) : this;

        /// <summary>Waits until the window is current. Gives null when it was closed before that.</summary>
        public Task<UIWindow?> WaitOpen() => WaitCurrent(onScreen: false);

        /// <summary>Waits until the window is current and on screen. Gives null when it was closed before that.</summary>
        public Task<UIWindow?> WaitOpenView() => WaitCurrent(onScreen: true);

        /// <summary>Waits until the entry has left the manager; being covered is not enough.</summary>
        public Task WaitClose() => _uid == 0 ? Task.CompletedTask : Until(static (handle, _) => !handle.IsOpened);

        /// <summary>Waits until the entry has left and the window has been hidden and has finished its animation.</summary>
        public Task WaitCloseView() => _uid == 0
            ? Task.CompletedTask
            : Until(static (handle, manager) => !handle.IsOpened && manager.CurrentViewWindow.Handle != handle);

        public async Task WaitOpenAndClose()
        {
            await WaitOpen();
            await WaitOpenView();
            await WaitClose();
        }

        public async Task WaitOpenAndCloseView()
        {
            await WaitOpenView();
            await WaitCloseView();
        }

        public bool Equals(WindowHandle other) => _window.OrNull() == other._window.OrNull() && _uid == other._uid;

        public override int GetHashCode() => _window.IsAlive() ? (_window.GetHashCode() * 397) ^ _uid : _uid;

        public override string ToString() => $"WindowHandle {_uid} of {_window.OrNull()?.Name ?? "null"}";

        private async Task<UIWindow?> WaitCurrent(bool onScreen)
        {
            if (_window is null)
                return null;

            await Until((handle, manager) => handle.IsOpenDecided(manager, onScreen));
            return Manager?.Current.Handle == this ? _window : null;
        }

        private bool IsOpenDecided(UIManager manager, bool onScreen)
        {
            var isOnScreen = manager.CurrentViewWindow == _window;
            return _uid == 0
                ? manager.CountAll == 0 && isOnScreen
                : !IsOpened || (manager.Current.Handle == this && (isOnScreen || !onScreen));
        }

        private Task Until(Func<WindowHandle, UIManager, bool> condition)
        {
            var handle = this;
            return Frame.Until(() => condition(handle, handle.Manager ?? throw new OperationCanceledException())).AsTask();
        }
    }
}

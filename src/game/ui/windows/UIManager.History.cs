namespace Tarvo.UI;

public partial class UIManager
{
    private const short FirstUid = 10;

    // Up to the current index the history, oldest first; above it the scheduled windows. At -1 the desktop is current.
    private readonly List<HistoryItem> _stackQueue = [];
    private int _currentIndex = -1;
    private short _uidCounter = FirstUid;

    /// <summary>Where an opened window goes.</summary>
    public enum EOpenType : byte
    {
        /// <summary>On top of the current window.</summary>
        Open,

        /// <summary>In place of the current window.</summary>
        Replace,

        /// <summary>To the end of the queue.</summary>
        Schedule,

        /// <summary>To the head of the queue.</summary>
        ScheduleFirst,
    }

    /// <summary>The top of the history, which may not be on screen yet; see <see cref="CurrentViewWindow"/>.</summary>
    public UIWindow CurrentWindow => Current.Window;

    public bool IsOnDesktop => CurrentWindow == DesktopWindow;

    public bool HasOpenedUI => _currentIndex >= 0;

    public int CountOpened => _currentIndex + 1;

    /// <summary>Counts the scheduled windows too.</summary>
    public int CountAll => _stackQueue.Count;

    private HistoryItem Current => HasOpenedUI ? _stackQueue[_currentIndex] : new(DesktopWindow, null, 0, WasShowed: true);

    /// <summary>Opening the current window again with equal data changes nothing and gives its handle.</summary>
    public WindowHandle Open(UIWindow uiWindow, object? data = null, EOpenType openType = EOpenType.Open)
    {
        if (Current.Holds(uiWindow, data))
            return Current.Handle;

        _uidCounter = unchecked((short)Math.Max(FirstUid, _uidCounter + 1));
        var entry = new HistoryItem(uiWindow, data, _uidCounter);

        if (_preventionLoopOpening && _currentIndex >= 1 && _stackQueue[_currentIndex - 1].Holds(uiWindow, data))
            _stackQueue.RemoveAt(--_currentIndex);

        switch (IsOnDesktop ? EOpenType.Open : openType)
        {
            case EOpenType.Open:
                _stackQueue.Insert(++_currentIndex, entry);
                SwitchWindowsViews();
                break;
            case EOpenType.Replace:
                _stackQueue[_currentIndex] = entry;
                SwitchWindowsViews();
                break;
            case EOpenType.Schedule:
                _stackQueue.Add(entry);
                break;
            case EOpenType.ScheduleFirst:
                _stackQueue.Insert(_currentIndex + 1, entry);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(openType), openType, null);
        }

        return entry.Handle;
    }

    /// <summary>
    /// Removes an entry wherever it is. After the current one comes the window below it; with <paramref name="useQueue"/>,
    /// or at the bottom of the history, a scheduled window comes first.
    /// </summary>
    public WindowHandle Close(WindowHandle handle, bool useQueue = false)
    {
        if (!HasOpenedUI)
            return DesktopHandle;

        var index = _stackQueue.FindIndex(entry => entry.Handle == handle);
        if (index < 0)
            return handle;

        _stackQueue.RemoveAt(index);
        if (index < _currentIndex)
            _currentIndex--;
        else if (index == _currentIndex)
            MoveOn(toQueue: useQueue || index == 0);
        return handle;
    }

    /// <summary>Closes the current window if it agrees; otherwise gives the empty handle.</summary>
    public WindowHandle Back() => CurrentWindow.TryGoBack() ? Close(Current.Handle) : default;

    /// <summary>Returns to the desktop and drops the scheduled windows too.</summary>
    public void CloseAll()
    {
        if (_stackQueue.Count == 0)
            return;

        _stackQueue.Clear();
        _currentIndex = -1;
        SwitchWindowsViews(closeWindow: true);
    }

    private void MoveOn(bool toQueue)
    {
        _currentIndex = toQueue ? Math.Min(_currentIndex, _stackQueue.Count - 1) : _currentIndex - 1;
        if (!HasOpenedUI)
            Guarded(OnExitedToDesktop);
        SwitchWindowsViews(closeWindow: true);
    }

    private bool ContainsUid(int uid)
    {
        foreach (var entry in _stackQueue)
        {
            if (entry.Uid == uid)
                return true;
        }

        return false;
    }

    private readonly record struct HistoryItem(UIWindow Window, object? Data, short Uid, bool WasShowed = false)
    {
        public WindowHandle Handle => new(Window, Uid);

        public bool Holds(UIWindow window, object? data) => Window == window && Equals(Data, data);

        public override string ToString()
        {
            var marker = FindManager(Window.SceneObject)?.Current.Handle == Handle ? " ♦ " : " ○ ";
            return $"{Uid:D3} {marker} {Window.Name.Replace("Window", "")} data:{Data}";
        }
    }
}

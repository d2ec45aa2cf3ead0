namespace Tarvo.UI;

// A view switch waits a frame, hides the shown window, waits out its animation, and only then looks at what is current.
public partial class UIManager
{
    private Task _switchWindowsTask = Task.CompletedTask;
    private bool _switchHalfwayDone;

    /// <summary>The window on screen; it changes at the halfway point of a view switch.</summary>
    public UIWindow CurrentViewWindow { get; private set; } = null!;

    /// <summary>The data that the window on screen was opened with.</summary>
    public object? CurrentWindowHistoryData { get; private set; }

    /// <summary>True from a change of the current window until the screen shows it.</summary>
    internal bool IsViewBehind => CurrentViewWindow?.Handle != Current.Handle;

    private void SwitchWindowsViews(bool closeWindow = false)
    {
        // A switch that has not yet picked its window will show this change too.
        if (!_switchWindowsTask.IsCompleted && !_switchHalfwayDone)
            return;

        _switchWindowsTask = SwitchWindowsAsync(_switchWindowsTask, closeWindow);
        _switchWindowsTask.Forget();
    }

    private async Task SwitchWindowsAsync(Task prevSwitchTask, bool closeWindow)
    {
        await Frame.Next();
        await Frame.Until(() => prevSwitchTask.IsCompleted);

        if (CurrentViewWindow.OrNull() is { } leaving)
        {
            UIWindow.Internal.Hide(leaving, toHistory: !closeWindow);
            await WaitOut(leaving.AnimateHide);
        }

        _switchHalfwayDone = true;
        var (window, data, uid, fromHistory) = Current;
        if (HasOpenedUI)
            _stackQueue[_currentIndex] = Current with { WasShowed = true };
        (CurrentViewWindow, CurrentWindowHistoryData) = (window, data);

        if (window.IsAlive())
        {
            UIWindow.Internal.Show(window, uid, data, fromHistory);
            WindowSwitch.Raise(window);
            Guarded(() => OnShow(window));
            await WaitOut(window.AnimateShow);
        }

        _switchHalfwayDone = false;
    }

    /// <summary>
    /// Starts an animation and waits its length in unscaled time, since windows also change while the game is paused.
    /// </summary>
    private FrameWait WaitOut(Func<float> animate)
    {
        var seconds = 0f;
        Guarded(() => seconds = animate());
        return seconds > 0f ? Frame.DelayUnscaled((int)(seconds * 1000f) / 1000.0) : Frame.Until(static () => true);
    }
}

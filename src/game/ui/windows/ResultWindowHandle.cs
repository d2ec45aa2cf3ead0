namespace Tarvo.UI;

/// <summary>A window that produces a result, which it keeps while hidden.</summary>
public interface IUIWindowWithResult<out T>
{
    T GetResult();
}

/// <summary>The handle of a window whose result can be awaited.</summary>
public readonly struct ResultWindowHandle<T>(UIManager.WindowHandle hwnd)
{
    public readonly UIManager.WindowHandle Hwnd = hwnd;

    /// <summary>
    /// Reads the result once the window has left the screen. Fails for a window that was closed before it showed.
    /// </summary>
    public async Task<T> WaitResult()
    {
        // A window that closes itself as it shows is gone before the wait looks, yet it has a result.
        var view = await Hwnd.WaitOpenView() ?? Hwnd.ShownWindow;
        await Hwnd.WaitCloseView();
        return view is IUIWindowWithResult<T> window
            ? window.GetResult()
            : throw new InvalidOperationException($"{Hwnd} was closed before it showed, or gives no {typeof(T).Name}.");
    }
}

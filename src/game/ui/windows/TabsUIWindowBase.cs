/*
 * Passes the window's rebinding, showing and hiding on to its manager's current tab, so that the
 * tab follows the window around it.
 */
namespace Tarvo.UI;

/// <summary>A window whose tabs are windows of the <see cref="TabsUIManager"/> on the same object.</summary>
public class TabsUIWindowBase : UIWindow
{
    public UIManager TabsManager => field ??= Require<TabsUIManager>();

    private UIWindow? CurrentTab => TabsManager.CurrentWindow.OrNull();

    public override void RebindAll(params string[] excludeNames)
    {
        base.RebindAll(excludeNames);
        CurrentTab?.WindowRebindAll();
    }

    protected override void Show(bool fromHistory)
    {
        base.Show(fromHistory);
        if (CurrentTab is { } tab)
            Internal.ShowAgain(tab);
    }

    protected override void Hide(bool toHistory)
    {
        // The tab stays current in its manager, so it goes to history even when this window is
        // closing.
        if (CurrentTab is { } tab)
            Internal.Hide(tab, toHistory: true);
        base.Hide(toHistory);
    }
}

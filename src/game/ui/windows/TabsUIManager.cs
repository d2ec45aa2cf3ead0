namespace Tarvo.UI;

/// <summary>
/// The manager of the tabs inside a tabs window. Its desktop is the default tab; closing the last tab closes the window.
/// </summary>
public class TabsUIManager : UIManager
{
    public override bool IsTransparent => true;

    protected override void OnExitedToDesktop() => Require<UIWindow>().Close();
}

/*
 * Keeps the console's tabs in one list and swaps their contents under a shared header. CreateTab
 * only registers a tab; UpdateTabControl places its button and content once InitTabControl has
 * found the header and the content area. Tabs can therefore be created before the window exists,
 * and InitTabControl's own update then places them too. A click goes through TabButtonClicked to
 * SelectTab, which shows one content and hides the others.
 */
namespace Tarvo.GameWorld.Cheats;

public sealed partial class CheatsHost
{
    private const string CommonWord = "Cheats";
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private readonly List<CheatsTab> _tabs = [];
    private SceneObject? _header;
    private SceneObject? _tabContent;

    /// <summary>"PlayerCheats" makes a tab "Player". Set its content, then call <see cref="UpdateTabControl"/>.</summary>
    public CheatsTab CreateTab(string name, ICheatReceiver cheats)
    {
        // The bare word is kept, since removing it would leave a tab without a caption.
        if (!name.Equals(CommonWord, AnyCase))
            name = name.Replace(CommonWord, "", AnyCase);
        if (_tabs.Exists(other => other.Btn.Text.Equals(name, AnyCase)))
            throw new ArgumentException("Duplicate tab name");

        var tab = new CheatsTab(StyledButton.Create(name, CheatsTab.ButtonClass), cheats);
        tab.Btn.Clicked.Raised += () => TabButtonClicked(tab);
        _tabs.Add(tab);
        return tab;
    }

    public void InitTabControl(SceneObject root, SystemCheatsTab systemCheats)
    {
        var control = root.Element("TabControl");
        (_header, _tabContent) = (control.Element("Header"), control.Element("Content"));
        // Destroying a child can change the list being walked, so the loop runs over a copy.
        foreach (var child in _header.Transform.Children.ToArray())
            child.SceneObject.DestroyNow();

        var tab = CreateTab("System", systemCheats);
        tab.Content = _tabContent.Element("SystemTab");
        UpdateTabControl();

        // It leads also when other tabs were created before the console was built.
        tab.Btn.Transform.SiblingIndex = 0;
        SelectTab(tab);
    }

    public void UpdateTabControl()
    {
        if (_header is null || _tabContent is null)
            return;

        // A button without a parent marks a tab not yet placed, so repeated calls add only new
        // ones. Content must be set by now, or the loop throws.
        foreach (var tab in _tabs.Where(tab => tab.Btn.Transform.Parent is null))
        {
            tab.Content.SetActive(false);
            _header.With(tab.Btn.SceneObject);
            _tabContent.With(tab.Content);
        }
    }

    public void SelectTab(CheatsTab tab)
    {
        foreach (var each in _tabs)
        {
            each.Btn.SetClass(CheatsTab.PressedClass, each == tab);
            each.Content?.SetActive(each == tab);
        }
    }

    public void TabButtonClicked(CheatsTab tab)
    {
        EngineLog.Info($"Selected {tab.Btn.Text}");
        SelectTab(tab);
    }
}

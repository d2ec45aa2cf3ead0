/*
 * Tests a window that holds tabs and so has a window manager of its own inside the screen's one.
 * The constructor opens A, then the tabs window over it, and then the tab Second, so every test
 * starts with one history nested in another. Steps drive both, and the fixture's journal tells
 * what moved.
 */
using Tarvo.UI;

namespace Zumbleroo.Tests.Windows;

public sealed class TabsWindowTests : WindowFixture
{
    private readonly TabsUIWindowBase _window;
    private readonly ProbeWindow _first;
    private readonly ProbeWindow _second;

    public TabsWindowTests()
    {
        var root = new SceneObject("Tabs");
        root.SetActive(false);
        (_first, _second) = (Place(root, "First"), Place(root, "Second"));
        _window = root.Add<TabsUIWindowBase>();
        root.Add(new TabsUIManager { _desktopOpener = new() { _window = _first } });
        Manager.SceneObject.With(root);

        Shown(A);
        Shown(_window);
        _window.TabsManager.Open(_second);
        Step();
    }

    [Fact]
    public void The_current_tab_leaves_and_returns_with_its_window()
    {
        Assert.Same(Manager, _second.Manager);
        Manager.Open(B);
        Assert.Equal("cover Second, show B", Step());
        B.Close();
        Assert.Equal("close B, return to Second", Step());
        Assert.False(_first.IsActiveAndEnabled);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void One_back_press_closes_the_tabs_window_and_not_the_one_beneath(bool tabsUpdateFirst, bool tabGoesBack)
    {
        // In every row A is left showing: the press takes the tabs window and does not go on to A,
        // even where Second refuses to go back.
        _second.GoesBack = tabGoesBack;
        if (tabsUpdateFirst)
        {
            // A frame spent switched off puts this manager's update behind that of the tabs.
            Manager.IsEnabled = false;
            Step();
            Manager.IsEnabled = true;
        }

        Rig.Press(Key.Escape);
        Step(3);
        Assert.Same(A, Manager.CurrentViewWindow);
    }

    [Fact]
    public void The_back_key_unwinds_the_tabs_before_the_window()
    {
        Step();
        _window.TabsManager.Open(Place(_window.SceneObject, "Third"));
        Step();
        Rig.Press(Key.Escape);
        Assert.Equal("close Third, return to Second", Step());
        Assert.True(_window.IsOpened);
    }
}

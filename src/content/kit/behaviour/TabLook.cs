using Tarvo.UI;

namespace Zumbleroo.Content.Kit;

/// <summary>
/// A tab's two faces. Given a kind of page, it shows the chosen face while the nearest manager shows such a page.
/// </summary>
public sealed class TabLook : Component
{
    [Authored] internal SceneObject _chosen = null!;
    [Authored] internal SceneObject _idle = null!;
    [Authored] internal Type? _page;

    private UIManager? _manager;

    public void Show(bool isChosen)
    {
        _chosen.SetActive(isChosen);
        _idle.SetActive(!isChosen);
    }

    protected override void OnCreate() => _manager = GetInParents<UIManager>();

    protected override void OnLateUpdate()
    {
        if (_page is not null)
            Show(_page.IsInstanceOfType(_manager?.CurrentWindow));
    }
}

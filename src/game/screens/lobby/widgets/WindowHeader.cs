using Tarvo.UI;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>The top of a lobby window: the player's coins, always up to date, and the ways out.</summary>
public sealed class WindowHeader : WidgetEx
{
    [Bindable] public int Money => Game.Profile.Cache.Resources.Soft;

    public new UIManager Manager => Window.Manager;

    private UIWindow Window => SceneObject.GetInParents<UIWindow>(includeInactive: true)!;

    [Callable]
    public void Close() => Window.Close();

    [Callable]
    public void OpenSettings() => UIManagerExtMeta.UI(Manager).SettingsWindow.Open();

    protected override void OnCreate() => MakeBindReadyAndRebindAll();

    protected override void OnUpdate() => RebindProperty(nameof(Money));
}

using Tarvo.UI;
using Tarvo.UI.Bindings;

namespace TarvoGame.Common.View;

/// <summary>A component that reaches the game's services.</summary>
public class BehaviourEx : Component
{
    private GameServicesFacade _facade;

    public GameServicesFacade Game => GameServicesFacade.Get(ref _facade, this);
}

/// <summary>A bind source that reaches the game's services.</summary>
public class BindableBehaviourEx : APropertyBindableBehaviour
{
    private GameServicesFacade _facade;

    public GameServicesFacade Game => GameServicesFacade.Get(ref _facade, this);
}

/// <summary>A window that reaches the game's services.</summary>
public class UIWindowEx : UIWindow
{
    private GameServicesFacade _facade;

    public GameServicesFacade Game => GameServicesFacade.Get(ref _facade, this);
}

/// <summary>A window with tabs that reaches the game's services.</summary>
public class TabsUIWindow : TabsUIWindowBase
{
    private GameServicesFacade _facade;

    public GameServicesFacade Game => GameServicesFacade.Get(ref _facade, this);
}

/// <summary>A window manager that reaches the game's services.</summary>
public class UIManagerEx : UIManager
{
    private GameServicesFacade _facade;

    public GameServicesFacade Game => GameServicesFacade.Get(ref _facade, this);
}

/// <summary>A popup that reaches the game's services.</summary>
public class PopupEx : APropertyBindableBehaviour
{
    private GameServicesFacade _facade;

    public GameServicesFacade Game => GameServicesFacade.Get(ref _facade, this);
}

/// <summary>A choice popup that reaches the game's services.</summary>
public class ChoosePopupViewEx : ChoosePopupView
{
    private GameServicesFacade _facade;

    public GameServicesFacade Game => GameServicesFacade.Get(ref _facade, this);
}

/// <summary>A part of a screen that reaches the game's services and its screen's window manager.</summary>
public class WidgetEx : APropertyBindableBehaviour
{
    private UIManager? _manager;
    private GameServicesFacade _facade;

    public UIManager Manager => (_manager = _manager.OrNull() ?? UIManager.FindManager(SceneObject))!;

    public GameServicesFacade Game => GameServicesFacade.Get(ref _facade, this);
}

using Tarvo.UI.Bindings;

namespace Tarvo.GameWorld.Common.View.TriggerActions;

/// <summary>Something that happens when an event on the same object fires.</summary>
public abstract class ActionsAction : Component
{
    [Callable]
    public void Do() => OnFire();

    public abstract void OnFire();

    /// <summary>Fires an object's actions in their order. One that fails is logged and the others still run.</summary>
    internal static void FireAllOn(SceneObject holder)
    {
        foreach (var action in holder.GetAll<ActionsAction>())
        {
            try
            {
                action.OnFire();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, action);
            }
        }
    }
}

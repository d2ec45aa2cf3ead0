using Tarvo.UI.Bindings;

namespace Tarvo.UI;

/// <summary>A page that is switched on with data and off again. A failing hook is logged and the page still switches.</summary>
public abstract class ATab : APropertyBindableBehaviour
{
    public void TurnOn(object? data)
    {
        SafeEvents.Raise(TurnOnCore, data);
        SceneObject.SetActive(true);
    }

    public void TurnOff()
    {
        SafeEvents.Raise(TurnOffCore);
        SceneObject.SetActive(false);
    }

    protected virtual void TurnOnCore(object? data)
    {
    }

    protected virtual void TurnOffCore()
    {
    }
}

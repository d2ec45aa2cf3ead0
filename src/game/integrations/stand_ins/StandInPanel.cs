using Tarvo.UI.Bindings;
using TarvoGame.Common;

namespace Tarvo.Integrations;

/// <summary>A screen that a phone would lay over the game. While it is up, the game's windows do not get the back key.</summary>
[CallOrder(ExecutionOrder.InputOrder)]
public abstract class StandInPanel : APropertyBindableBehaviour
{
    [Authored] internal SceneObject _sheet = null!;

    protected abstract bool IsUp { get; }

    protected override void OnUpdate()
    {
        if (IsUp)
        {
            if (Keyboard.TakePress(Key.Escape))
                OnBackKey();
            RebindAll();
        }

        _sheet.SetActive(IsUp);
    }

    protected virtual void OnBackKey()
    {
    }
}

using Tarvo.UI.Bindings;
using TarvoGame.Common.View;

namespace TarvoGame.Core.UI;

/// <summary>Asks the player to rate the game. Whoever opens it reads <see cref="Result"/> and closes it.</summary>
public sealed class RateUsWindow : SimpleOpenUIWindow<RateUsWindow>
{
    /// <summary>The player's answer.</summary>
    public enum EResult { Rate, Later }

    public EResult? Result { get; private set; }

    [Callable]
    public void Rate() => Result = EResult.Rate;

    [Callable]
    public void Later() => Result = EResult.Later;

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.Escape))
            Later();
    }

    protected override void Show(bool fromHistory)
    {
        base.Show(fromHistory);
        Result = null;
        MakeBindReadyAndRebindAll();
    }
}

using Tarvo.Engine.Toolkit;

namespace Tarvo.GameWorld.View;

// The blackout dims the screen for as long as any caller holds one of its slots. Slots run on game time and free themselves.
public partial class GameWorldViewBase
{
    private const int BlackoutSlots = 20;
    private const int NoTicket = -1;
    private const float TranslucentAlpha = 0.75f;

    [Authored] internal SceneObject _blackOut = null!;
    [Authored] internal Label _blackOutMessage = null!;

    private readonly BlackoutData[] _blackOuts = new BlackoutData[BlackoutSlots];

    public void ShowBlackout(float timeout, out int ticket, EAlphaChanel alphaChanel = EAlphaChanel.Translucent) =>
        ShowBlackoutWithMessage(timeout, "", out ticket, alphaChanel);

    /// <summary>With every slot taken nothing is shown and the ticket is -1.</summary>
    public void ShowBlackoutWithMessage(
        float timeout, string message, out int ticket, EAlphaChanel alphaChanel = EAlphaChanel.Translucent)
    {
        ticket = Array.FindIndex(_blackOuts, slot => !slot.IsActive);
        if (ticket != NoTicket)
            _blackOuts[ticket] = new BlackoutData(Clock.Time + timeout, message, alphaChanel);
    }

    /// <summary>Uses the ticket up, so that a second call cannot end someone else's blackout.</summary>
    public void DisableBlackout(ref int ticket, float delaySeconds = 0f)
    {
        if (ticket is < 0 or >= BlackoutSlots)
            return;

        _blackOuts[ticket].Timeout = Clock.Time + delaySeconds;
        ticket = NoTicket;
    }

    public void DisableAllBlackout() => Array.Clear(_blackOuts);

    private static float AlphaOf(EAlphaChanel chanel) => chanel switch
    {
        EAlphaChanel.Opaque => 1f,
        EAlphaChanel.Transparent => 0f,
        _ => TranslucentAlpha,
    };

    // The slot that lasts longest gives the message, and the darkest one the alpha.
    private void UpdateBlackout()
    {
        var (winner, alpha) = (default(BlackoutData), 0f);
        foreach (var slot in _blackOuts)
        {
            if (!slot.IsActive)
                continue;

            alpha = MathF.Max(alpha, AlphaOf(slot.AlphaChanel));
            if (slot.Timeout > winner.Timeout)
                winner = slot;
        }

        _blackOut.SetActive(winner.IsActive);
        _blackOutMessage.Text = winner.Message ?? "";
        _blackOut.Require<FadeGroup>().Alpha = alpha;
    }

    private record struct BlackoutData(double Timeout, string? Message, EAlphaChanel AlphaChanel)
    {
        public readonly bool IsActive => Timeout > Clock.Time;
    }
}

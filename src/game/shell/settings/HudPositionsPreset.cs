/*
 * Keeps one layout and hands out copies, so edits to a returned layout reach the preset only
 * through SetHudPositions.
 */
using static Tarvo.GameWorld.View.HUDPositions;

namespace Tarvo.GameWorld.View;

/// <summary>An arrangement of the on-screen controls. Positions go in and come out as copies.</summary>
public sealed class HudPositionsPreset : DataAsset
{
    /// <summary>
    /// Controls not named here, such as NanobotsButton and ZoomSlider, start with the defaults of
    /// HUDPositions.
    /// </summary>
    [Authored]
    private HUDPositions _positions = new()
    {
        FireButton = At(-360, 380),
        AimButton = At(-405, 180),
        ReloadButton = At(-165, 180),
        DroneButton = At(295, 480),
        MedkitButton = At(295, 720),
        ExplosiveAmmoButton = At(295, 600),
        CoverButton = At(153, 495),
        MoveLeft = At(153, 662),
        ActivePerk1 = At(295, 840),
        Wind = At(161, -250),
        OpenMapButton = At(-165, 380),
    };

    public HUDPositions GetHudPositions() => _positions with { };

    /// <summary>
    /// A null argument throws here and leaves the stored layout as it was.
    /// </summary>
    public void SetHudPositions(HUDPositions positions) => _positions = positions with { };
}

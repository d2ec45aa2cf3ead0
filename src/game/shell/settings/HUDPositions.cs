/*
 * Holds one full set of control positions in mutable fields, whose initial values are the default
 * layout. Being a record lets HudPositionsPreset copy it with a with expression and keep its own
 * instance apart from its callers'.
 */
namespace Tarvo.GameWorld.View;

/// <summary>Where each on-screen control sits: x and y on the canvas, then two scales.</summary>
public sealed record HUDPositions
{
    public Vector4 FireButton = At(-297, 347);
    public Vector4 AimButton = At(117, 620);
    public Vector4 ReloadButton = At(-117, 145);
    public Vector4 NanobotsButton = At(-450, 110);
    public Vector4 DroneButton = At(-450, 110);
    public Vector4 MedkitButton = At(-610, 110);
    public Vector4 ExplosiveAmmoButton = At(-775, 110);
    public Vector4 CoverButton = At(-110, 534);
    public Vector4 MoveLeft = At(117, 260);
    public Vector4 MoveRight = At(-117, 260);
    public Vector4 ActivePerk1 = At(555, 110);
    public Vector4 ActivePerk2 = At(726, 110);
    public Vector4 ActivePerk3 = At(890, 110);
    public Vector4 Wind = At(362, -215);
    public Vector4 ZoomSlider = At(70, 500);
    public Vector4 OpenMapButton = At(-107, 210);

    /// <summary>
    /// Both scales start at 1, so a layout lists only positions.
    /// </summary>
    internal static Vector4 At(float x, float y) => new(x, y, 1f, 1f);
}

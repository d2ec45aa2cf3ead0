namespace Tarvo.UI.Bindings;

/// <summary>A value with a pending change, as a property bar shows it.</summary>
public record struct DeltaProp
{
    public float CurValue;

    /// <summary>The bar's full scale; 0 or less leaves the sliders' own.</summary>
    public float GlobalMaximum;
    public float Delta;

    /// <summary>Where the marker stands, and the second number of the ratio text.</summary>
    public float MaxValue;

    /// <summary>Shows the change from the new value back to the current one.</summary>
    public bool RevertDeltas;

    public DeltaProp(float current, float newValue, bool revertDeltas) =>
        (CurValue, Delta, RevertDeltas) = (current, newValue - current, revertDeltas);

    public float NewValue
    {
        readonly get => CurValue + Delta;
        set => Delta = value - CurValue;
    }
}

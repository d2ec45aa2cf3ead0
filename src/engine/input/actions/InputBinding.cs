/*
 * Ties an action to the controls that work it, each kept with a part name and its groups.
 * InputAction asks HasJustChanged whether the current change concerns the binding, then uses
 * IsActuated and Read, which compute from the controls' present values.
 */
namespace Tarvo.Engine;

/// <summary>
/// What works an action: one control, or the named parts of a composite. Of parts with one name the strongest counts.
/// </summary>
public sealed class InputBinding
{
    private readonly InputActionSet _set;
    private readonly InputComposite? _composite;
    private readonly List<(string Name, InputControl Control, string[] Groups)> _parts = [];

    internal InputBinding(InputActionSet set, InputComposite? composite) => (_set, _composite) = (set, composite);

    internal bool IsActuated => _composite?.IsActuated(this) ?? IsPressed("");

    internal bool IsInProgress { get; set; }

    internal bool HasJustChanged
    {
        get
        {
            foreach (var (_, control, groups) in _parts)
            {
                // Announce raises the change number before actions react, so equality marks the
                // control that is changing now.
                if (control.ChangedIn == InputControls.Change && _set.ListensTo(groups))
                    return true;
            }

            return false;
        }
    }

    public bool IsPressed(string part) => Vector(part) != Vector2.Zero;

    public float Number(string part) => Vector(part).X;

    public Vector2 Vector(string part)
    {
        var strongest = Vector2.Zero;
        foreach (var (name, control, groups) in _parts)
        {
            // Length ignores sign, so of -1 and 0.5 the -1 wins. On a tie the earlier part stays.
            if (name == part && control.Value.LengthSquared() > strongest.LengthSquared() && _set.ListensTo(groups))
                strongest = control.Value;
        }

        return strongest;
    }

    internal void AddPart(string name, string path, string groups) =>
        _parts.Add((name, InputControls.At(path), groups.Split(';', StringSplitOptions.RemoveEmptyEntries)));

    /// <summary>
    /// A composite must be one that makes T; without one, the value is read as a vector first, then
    /// as its x.
    /// </summary>
    internal T Read<T>() => _composite switch
    {
        InputComposite<T> composite => composite.Read(this),
        null when Vector("") is T vector => vector,
        null when Number("") is T number => number,
        _ => throw new InvalidOperationException($"The binding has no value of type {typeof(T).Name}."),
    };
}

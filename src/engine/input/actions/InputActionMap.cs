/*
 * Groups actions under one name and passes enabling or disabling to each in list order.
 */
namespace Tarvo.Engine;

/// <summary>Actions that are enabled and disabled together.</summary>
public sealed class InputActionMap(string name, IReadOnlyList<InputAction> actions)
{
    public string Name => name;

    public IReadOnlyList<InputAction> Actions => actions;

    /// <summary>
    /// The match is case-sensitive and the first of two equal names wins; an unknown name throws
    /// instead of giving null.
    /// </summary>
    public InputAction this[string actionName] => actions.FirstOrDefault(action => action.Name == actionName)
        ?? throw new KeyNotFoundException($"The input map '{name}' has no action '{actionName}'.");

    public void Enable()
    {
        foreach (var action in actions)
            action.Enable();
    }

    public void Disable()
    {
        foreach (var action in actions)
            action.Disable();
    }
}

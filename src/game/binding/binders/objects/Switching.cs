namespace Tarvo.UI.Bindings;

/// <summary>Switches the optional targets of binders: one that is missing or destroyed is skipped.</summary>
internal static class Switching
{
    public static void Set(ReadOnlySpan<SceneObject?> targets, bool active)
    {
        foreach (var target in targets)
            target?.SetActive(active);
    }

    public static void Enable(Component? target, bool enabled) => target.OrNull()?.IsEnabled = enabled;
}

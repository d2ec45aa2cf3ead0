namespace Tarvo.Engine.Toolkit;

/// <summary>
/// The layout pass: all widths, then all heights. It runs over what is active in every frame, so nothing is ever marked dirty;
/// labels remember their measures and rectangles ignore unchanged values, which keeps a still interface cheap.
/// </summary>
public static class UiLayout
{
    /// <summary>Lays out a subtree now, for code that needs its sizes before the frame's own pass.</summary>
    public static void Rebuild(UiRect root)
    {
        Arrange(root, Axis.Horizontal);
        Arrange(root, Axis.Vertical);
    }

    /// <summary>What an object asks for. Where none of its components has a say, it asks for the size it has.</summary>
    public static Extent Measure(UiRect rect, Axis axis)
    {
        var (own, chosen) = (new Extent(-1f, -1f), new Extent(-1f, -1f));
        var components = rect.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutSize { IsEnabled: true } size)
                chosen = size.Measure(axis);
            else if (components[i] is ILayoutSize source and Component { IsEnabled: true })
                own = source.Measure(axis);
        }

        var flexible = MathF.Max(Either(chosen.Flexible, own.Flexible), 0f);
        var min = Either(chosen.Min, own.Min);
        var preferred = Either(chosen.Preferred, own.Preferred);
        if (preferred < 0f && min < 0f && flexible == 0f)
            min = rect.Size.Along(axis);

        min = MathF.Max(min, 0f);
        return new Extent(min, MathF.Max(min, preferred), flexible);

        static float Either(float first, float second) => first >= 0f ? first : second;
    }

    private static void Arrange(Transform node, Axis axis)
    {
        if (RunSteps(node, axis, sizingItself: true))
            RunSteps(node, axis, sizingItself: false);

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.GetChild(i) is { SceneObject.IsActiveSelf: true } child)
                Arrange(child, axis);
        }
    }

    /// <summary>False when the object has no steps of either kind.</summary>
    private static bool RunSteps(Transform node, Axis axis, bool sizingItself)
    {
        var hasSteps = false;
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not ILayoutStep step || !components[i].IsEnabled)
                continue;

            hasSteps = true;
            try
            {
                if (step.SizesItself == sizingItself)
                    step.Arrange(axis);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, components[i]);
            }
        }

        return hasSteps;
    }
}

using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Testing;

// Everything here goes by what a player could see and reach.
public partial class Rig
{
    /// <summary>
    /// The labels with a text that can be seen on the overlays, from back to front. One may lie behind a window.
    /// </summary>
    public List<Label> VisibleLabels =>
        [.. Shown().Where(shown => shown.IsVisible).Select(shown => shown.Visual).OfType<Label>()
            .Where(label => label.Text != "")];

    public List<string> VisibleTexts => [.. VisibleLabels.Select(label => label.PlainText)];

    /// <summary>The path and text of each visible label whose text does not fit it.</summary>
    public List<string> OverflowingTexts =>
        [.. VisibleLabels.Where(label => label.Overflows).Select(label => $"{label.Transform.Path}: \"{label.Text}\"")];

    /// <summary>The usable controls that a click on their middle would reach.</summary>
    public List<Control> ReachableControls =>
    [
        .. Shown().Select(shown => shown.Visual.GetInParents<Control>()).OfType<Control>().Distinct()
            .Where(control => control.IsUsable && WhyUnreachable(control.UiRect) is null),
    ];

    /// <summary>Clicks the middle of a rectangle, scrolling to it first if need be; fails when it is hidden or covered.</summary>
    public void Click(UiRect target)
    {
        ScrollTo(target);
        if (WhyUnreachable(target) is { } reason)
            throw new HarnessException($"Cannot click '{target.Path}': {reason}.");
        Click(target.WorldBounds.Center);
    }

    /// <summary>Clicks the object of this name; "Pause/Resume" is a "Resume" anywhere below a "Pause".</summary>
    public void Click(string name)
    {
        var named = FindShown(name);
        Click(named.Find(rect => WhyUnreachable(rect) is null) ?? named.FirstOrDefault()
            ?? throw new HarnessException(
                $"Nothing named '{name}' is shown. In reach: {string.Join(", ", ReachableControls.Select(c => c.Name))}."));
    }

    public bool CanClick(string name) => FindShown(name).Exists(rect => WhyUnreachable(rect) is null);

    /// <summary>
    /// The active objects of a name, as <see cref="Click(string)"/> reads it, that have a visual on or below them.
    /// </summary>
    public List<UiRect> FindShown(string name)
    {
        var steps = name.Split('/');
        return [.. Shown().SelectMany(shown => Ancestry(shown.Visual.Transform)).Distinct().OfType<UiRect>().Where(IsNamed)];

        bool IsNamed(UiRect rect) => rect.Name == name
            || (rect.Name == steps[^1] && steps[..^1].All(step => Ancestry(rect.Parent).Any(above => above.Name == step)));
    }

    /// <summary>The visible texts on and below the objects of a name, joined by spaces.</summary>
    public string TextOf(string name)
    {
        var named = FindShown(name);
        return string.Join(
            ' ', VisibleLabels.Where(label => named.Exists(label.Transform.IsUnder)).Select(label => label.PlainText));
    }

    /// <summary>Types into the focused field, and steps the frame that hears it.</summary>
    public void Type(string text)
    {
        foreach (var character in text)
            Post(new InputEvent(InputEventKind.Text, 0) { Character = character });
        Step();
    }

    /// <summary>Turns the wheel until a rectangle in a scroll view has come into sight.</summary>
    public void ScrollTo(UiRect target)
    {
        if (target.Parent?.GetInParents<ScrollView>() is not { Content: { } content } scroll || !target.IsUnder(content))
            return;

        const int MostNotches = 200;
        var axis = scroll.ScrollsVertically ? Axis.Vertical : Axis.Horizontal;
        for (var i = 0; i < MostNotches && !scroll.View.WorldBounds.Contains(target.WorldBounds.Center); i++)
        {
            var ahead = MathF.Sign((target.WorldBounds.Center - scroll.View.WorldBounds.Center).Along(axis));
            Scroll(scroll.View.WorldBounds.Center, axis == Axis.Vertical ? ahead : -ahead);
            Step();
        }
    }

    private static List<ShownVisual> Shown()
    {
        var shown = new List<ShownVisual>();
        Canvases.CollectOverlays(shown);
        return shown;
    }

    private static IEnumerable<Transform> Ancestry(Transform? node)
    {
        for (; node is not null; node = node.Parent)
            yield return node;
    }

    private static string? WhyUnreachable(UiRect target)
    {
        if (!Shown().Exists(shown => shown.Visual.Transform.IsUnder(target) && shown.IsVisible))
            return "it is hidden";

        // A caption or an icon is reached through the control that it is part of.
        var owner = target.GetInParents<Control>()?.Transform ?? target;
        return Canvases.HitAt(target.WorldBounds.Center) switch
        {
            null => "nothing there catches the pointer",
            var hit when !hit.Transform.IsUnder(owner) => $"it is covered by '{hit.Transform.Path}'",
            _ => null,
        };
    }
}

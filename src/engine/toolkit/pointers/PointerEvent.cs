namespace Tarvo.Engine.Toolkit;

/// <summary>
/// The state of one finger or mouse button. Each has one record, which every event of it updates and passes on.
/// </summary>
public sealed class PointerEvent(int id, PointerButton button = PointerButton.Left)
{
    public int Id { get; } = id;

    public PointerButton Button { get; } = button;

    /// <summary>In display pixels.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since this pointer's previous event.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The unscaled time of the last press.</summary>
    public double PressTime { get; set; }

    /// <summary>The wheel's notches, during a scroll event.</summary>
    public Vector2 Scroll { get; set; }

    public bool IsDragging { get; set; }

    /// <summary>The frontmost object under the pointer.</summary>
    public SceneObject? Hit { get; internal set; }

    /// <summary>The object that heard the press and will hear the release.</summary>
    public SceneObject? Pressed { get; internal set; }

    /// <summary>The object that is being dragged, or would be if the pointer moved far enough.</summary>
    public SceneObject? Dragged { get; set; }

    internal SceneObject? ClickTarget { get; set; }

    /// <summary>The hit object and its ancestors, which have all heard the pointer enter.</summary>
    internal List<SceneObject> Hovered { get; } = [];
}

namespace Tarvo.Engine;

/// <summary>The keys in this frame. Every reader sees the same, unless one takes a press for itself.</summary>
public static class Keyboard
{
    private static readonly HashSet<Key> Held = [];
    private static readonly HashSet<Key> Pressed = [];

    static Keyboard() => App.OnLaunch(() =>
    {
        Held.Clear();
        BeginFrame();
    });

    public static bool WasAnyPressed => Pressed.Count > 0;

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    /// <summary>Like <see cref="WasPressed"/>, but hides the press from every later reader: for what covers the game.</summary>
    public static bool TakePress(Key key) => Pressed.Remove(key);

    internal static void BeginFrame() => Pressed.Clear();

    internal static void Hear(in InputEvent inputEvent)
    {
        if (inputEvent.Kind == InputEventKind.KeyDown && Held.Add(inputEvent.Key))
            Pressed.Add(inputEvent.Key);
        else if (inputEvent.Kind == InputEventKind.KeyUp)
            Held.Remove(inputEvent.Key);
    }
}

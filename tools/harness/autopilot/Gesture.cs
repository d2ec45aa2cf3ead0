namespace Zumbleroo.Testing;

/// <summary>What a finger can do in a run.</summary>
internal enum Gesture
{
    None,
    Left,
    Right,
    Up,
    Down,
    DoubleTap,
}

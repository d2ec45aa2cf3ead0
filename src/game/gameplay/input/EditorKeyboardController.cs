namespace TarvoGame.Core.Input;

/// <summary>Names the controller for an editor's keyboard. In the game itself the arrow keys arrive as swipes.</summary>
public sealed class EditorKeyboardController : Component
{
    [Authored] internal PlayerController? _controller;
}

namespace Tarvo.Desktop;

/// <summary>What ended a launch in its window.</summary>
public enum LaunchEnd
{
    /// <summary>The player closed the window, the game quit, or the process was told to end.</summary>
    Asked,

    /// <summary>The display server went away from under the window, as when it crashes or a logout ends it.</summary>
    DisplayLost,

    /// <summary>Another program destroyed the game's window, which cannot be drawn to or closed from then on.</summary>
    WindowLost,

    /// <summary>Another program closed the game's connection to the display, while the display itself stays.</summary>
    ConnectionClosed,

    /// <summary>
    /// The process was told to end while the display had stopped answering, so the game could not end in its window.
    /// </summary>
    DisplayStalled,
}

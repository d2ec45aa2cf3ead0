namespace Tarvo.Desktop;

/// <summary>The surroundings do not let the game start. The message is one plain sentence for the player.</summary>
public sealed class StartupException(string message) : Exception(message);

namespace Zumbleroo.Testing;

/// <summary>The game did not do what the one driving it expected.</summary>
public sealed class HarnessException(string message) : Exception(message);

namespace Tarvo.UI;

/// <summary>Marks an item that a <see cref="CustomScrollRect"/> never centres on.</summary>
public sealed class IgnoreScrollRectCentring : Component;

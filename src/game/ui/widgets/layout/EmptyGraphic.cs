using Tarvo.Engine.Toolkit;

namespace Tarvo.UI;

/// <summary>Draws nothing, yet catches the pointer: what an item panel gives to a bare viewport.</summary>
public sealed class EmptyGraphic : HitArea;

namespace Tarvo.Utils;

/// <summary>A marker that a scene may carry; it has no behaviour.</summary>
public sealed class SceneLayers : Component;

namespace Tarvo.Engine;

/// <summary>An object outside every scene, such as a mesh or a sound. Copies of a template share it.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";
}

/// <summary>An asset that holds authored values.</summary>
public abstract class DataAsset : Asset;

/// <summary>A text shipped with the game.</summary>
public sealed class TextResource(string text) : Asset
{
    public string Text { get; } = text;
}

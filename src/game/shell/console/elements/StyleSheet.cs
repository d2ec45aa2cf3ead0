namespace Tarvo.GameWorld.Cheats;

/// <summary>For each style class, what makes the face of a <see cref="StyledButton"/> from its text.</summary>
public sealed class StyleSheet : Asset
{
    public Dictionary<string, Func<string, SceneObject>> Faces { get; } = [];
}

/// <summary>Applies a style sheet to all below its object.</summary>
public sealed class StyleScope : Component
{
    public StyleSheet? Sheet;
}

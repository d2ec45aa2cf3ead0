namespace TarvoGame.Core;

/// <summary>Marks clear ground where a revived runner is put down and where the owl may land.</summary>
public sealed class Landing : Component;

/// <summary>Marks where a chunk begins, for level design.</summary>
public sealed class ChunkStartTransform : Component;

/// <summary>Marks where a chunk ends, for level design.</summary>
public sealed class ChunkFinishTransform : Component;

/// <summary>Marks a set of a chunk's items, for level design.</summary>
public sealed class ChunkItems : Component
{
    public float Weight = 1f;
}

/// <summary>Lists what may be added to a chunk, for level design.</summary>
public sealed class ChunkGenerateAdditions : Component
{
    public SceneObject[] Resources = [];
    public SceneObject[] Decorations = [];
}

/// <summary>Says how a chunk was authored.</summary>
public sealed class ChunkEditorSupport : Component
{
    public int Version;

    /// <summary>On the first chunk of the first speed group: the groups already hold the streamed chunks.</summary>
    public bool IsStream;
}

/// <summary>Marks an obstacle for level-design tools.</summary>
public sealed class ObstacleEditorSupport : Component;

/// <summary>The step along the road that level-design tools move an object by.</summary>
public sealed class LDToolPositioning : Component
{
    public byte ZStep = 1;
}

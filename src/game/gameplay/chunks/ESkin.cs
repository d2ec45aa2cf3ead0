namespace TarvoGame.Core;

/// <summary>The road's look.</summary>
public enum ESkin
{
    Prototype,
    Forest,
    City,
}

/// <summary>Which kind of skin piece a chunk wears.</summary>
public enum EChunkVariant
{
    Run,
    Fly,
    Start,
}

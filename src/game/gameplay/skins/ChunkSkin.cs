using TarvoGame.Common;

namespace TarvoGame.Core.Skins;

/// <summary>The visible surroundings of one part of a chunk.</summary>
[CallOrder(ExecutionOrder.ViewOrder)]
public sealed class ChunkSkin : Component
{
    public ESkin Skin;
    public EChunkVariant Variant;
}

using Tarvo.Engine.Toolkit;
using Tarvo.Utils;
using TarvoGame.Common;

namespace TarvoGame.Core.Skins;

/// <summary>
/// A developer's tool: it makes a start chunk of each skin piece in the scene and starts the road with the first.
/// </summary>
[CallOrder(ExecutionOrder.ActionBoot)]
public sealed class ChunkSkinToChunkConverter : Component
{
    /// <summary>The descendant of <see cref="ContainerChunk"/> that holds what is seen.</summary>
    public const string VisualHolderName = "Visual";

    public Chunk ContainerChunk = null!;

    protected override void OnCreate()
    {
        if (Scenes.FindAll<ChunkSkin>().ConvertAll(ToChunk) is [var first, ..])
            Scenes.Find<RuntimeGeneratorRunner>()!.RunStartParts = [first];
    }

    private Chunk ToChunk(ChunkSkin skin)
    {
        var chunk = ContainerChunk.SceneObject.CopyAsTemplate();
        chunk.Name = $"{skin.Name}_Chunk";

        var holder = chunk.Transform.FindDeepChild(VisualHolderName)!.SceneObject;
        foreach (var child in holder.Transform.Children.ToArray())
        {
            if (child.Get<ChunkSkin>()?.Skin == skin.Skin)
                child.SceneObject.DestroyNow();
        }

        holder.With(skin.SceneObject.CopyAsTemplate());
        skin.SceneObject.SetActive(false);
        return chunk.Require<Chunk>();
    }
}

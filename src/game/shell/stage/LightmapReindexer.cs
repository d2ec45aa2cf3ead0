namespace TarvoGame.StageMeta.View.Editor;

/// <summary>Marks a scene whose baked lighting would need renumbering. This game bakes none, so there is nothing to do.</summary>
public sealed class LightmapReindexer : Component
{
    public bool HaveRun;

    public void ReindexLighmappedObjects()
    {
    }
}

namespace Tarvo.Utils;

/// <summary>Replaces the size and centre by which the <see cref="DetailLevels"/> on its object chooses a level.</summary>
public sealed class LODGroupOverride : Component
{
    public float lodSize = 1f;
    public Vector3 localReference;

    /// <summary>For content to wire to an event. It hides the engine's hook of this name and never runs by itself.</summary>
    public new void OnStart()
    {
        var levels = Require<DetailLevels>();
        (levels.Size, levels.Center) = (lodSize, localReference);
    }
}

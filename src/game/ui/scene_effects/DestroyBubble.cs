/// <summary>Swaps a bubble for its burst once a flag is set, as an animation may do.</summary>
public sealed class DestroyBubble : Component
{
    public SceneObject bubble = null!;
    public SceneObject fx = null!;
    public bool isDestroy;

    protected override void OnUpdate()
    {
        if (!isDestroy)
            return;

        bubble.SetActive(false);
        fx.SetActive(true);
    }
}

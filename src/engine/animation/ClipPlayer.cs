namespace Tarvo.Engine;

/// <summary>
/// Plays clips from code, in layers, on the <see cref="Animator"/> of its object, which it adds when there is none.
/// </summary>
[CallOrder(-1)]
public sealed class ClipPlayer : Component
{
    internal List<ClipLayer> Layers { get; } = [];

    protected override void OnCreate() => SceneObject.GetOrAdd<Animator>().Player = this;

    protected override void OnDisable()
    {
        foreach (var layer in Layers)
            layer.Clear();
    }

    /// <summary>Layer 0 is the base; higher ones lie over it.</summary>
    public ClipLayer Layer(int index)
    {
        while (Layers.Count <= index)
            Layers.Add(new ClipLayer());
        return Layers[index];
    }

    /// <inheritdoc cref="ClipLayer.Play"/>
    public void Play(ClipEntry entry, int layer = 0, bool restart = false)
    {
        Layer(layer).Play(entry, restart);

        // The base has nothing below it to fade from but the rest pose.
        if (layer == 0)
            Layer(0).FadeTo(1f, 0f);
    }

    /// <summary>On the base layer: how many times over the clip has played, or null when it is not showing.</summary>
    public float? CyclesOf(ClipEntry entry) => Layer(0).CyclesOf(entry.Clip);
}

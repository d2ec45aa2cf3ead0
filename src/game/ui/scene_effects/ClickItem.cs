/*
 * Lets the player collect tagged items by clicking on them. OnUpdate casts a ray from the camera
 * through the pointer and starts a Collect routine for the item hit. Several routines may be
 * waiting at once; they share only EffectCount, which moves on as each effect is made.
 */
using System.Collections;

/// <summary>Collects the item under a click, with an effect and a sound, and brings it back a moment later.</summary>
public sealed class ClickItem : Component
{
    public const string ItemTag = "Item";

    private const float AbsenceSeconds = 0.9f;

    public Camera camera = null!;

    /// <summary>Used in turn.</summary>
    public SceneObject[] CollectedEffect = [];

    public SoundClip[] ItemSounds = [];

    /// <summary>The index of the next effect.</summary>
    public int EffectCount;

    protected override void OnUpdate()
    {
        if (!Pointer.WasPressed())
            return;

        var (origin, direction) = camera.RayThrough(Pointer.Position);
        if (Physics.CastRay(origin, direction, out var hit) && hit.Collider?.SceneObject is { Tag: ItemTag } item)
            StartRoutine(Collect(item));
    }

    private IEnumerator Collect(SceneObject item)
    {
        EngineLog.Info(item.Tag);
        item.SetActive(false);
        var effect = ShowEffect(item.Transform.Position + (item.Get<SphereCollider>()?.Center ?? Vector3.Zero));
        // The sound source is required only if there are sounds, so a silent setup works without
        // one.
        if (ItemSounds.Length > 0)
            Require<SoundSource>().PlayOnce(ItemSounds[EngineRandom.Range(0, ItemSounds.Length)]);

        yield return Frame.Delay(AbsenceSeconds);
        // Either object may have been destroyed during the wait, so both are checked before use.
        effect.OrNull()?.Destroy();
        item.OrNull()?.SetActive(true);
    }

    private SceneObject? ShowEffect(Vector3 position)
    {
        if (CollectedEffect.Length == 0)
            return null;

        var effect = CollectedEffect[EffectCount].Copy(position, Quaternion.Identity);
        // Wraps round: three effects are used as 0, 1, 2, 0. A starting value set from outside
        // must already be a valid index.
        EffectCount = (EffectCount + 1) % CollectedEffect.Length;
        return effect;
    }
}

namespace Tarvo.Engine;

/// <summary>A clip with the way into it. A bare clip converts to one with the default fade.</summary>
public sealed class ClipEntry(AnimationClip clip, float fadeSeconds = ClipEntry.DefaultFade, float speed = 1f)
{
    public const float DefaultFade = 0.15f;

    public AnimationClip Clip => clip;

    public float FadeSeconds => fadeSeconds;

    public float Speed => speed;

    /// <summary>
    /// Called when the clip reaches its end (a loop: each of its ends), unless another has been played over it.
    /// </summary>
    public Action? Ended { get; set; }

    public static implicit operator ClipEntry(AnimationClip clip) => new(clip);
}

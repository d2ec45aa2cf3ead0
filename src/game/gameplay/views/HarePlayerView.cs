using Tarvo.Audio;

namespace TarvoGame.Core;

/// <summary>The hare's view.</summary>
public sealed class HarePlayerView : PlayerView
{
    public ParticleEmitter? HitWallVFX;

    /// <summary>Played when an ultimate is refused.</summary>
    public AudioItem BubbleUltFailed;
}

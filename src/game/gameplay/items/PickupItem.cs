using Tarvo.Audio;

namespace TarvoGame.Core.Items;

/// <summary>An item that vanishes with an effect and a sound when it is taken.</summary>
public abstract class PickupItem : BaseItem
{
    /// <summary>A template, with the emitter on its root.</summary>
    public ParticleEmitter? PickUpVFX;

    /// <summary>One of them is played.</summary>
    public AudioItem[] PickUpSFX = [];

    protected override void TakeItem(Player player, PlayerController controller, Match match)
    {
        if (PickUpVFX is not null)
            controller.Effects.Play(PickUpVFX, (Transform.Position - player.Transform.Position) with { Z = 0f });
        PlayRandomSFX(PickUpSFX);
        SceneObject.SetActive(false);
    }
}

/*
 * Shows the membrane and hides the particles on each enable, then swaps the two when a collider
 * enters the trigger, so a portal that is enabled again starts out whole.
 */
using Tarvo.UI.Bindings;
using TarvoGame.Common;
using TarvoGame.Common.View;
using TarvoGame.Gdi;

namespace TarvoGame.Core.Skins;

/// <summary>The portal between two road skins; its membrane bursts as the runner goes through.</summary>
[CallOrder(ExecutionOrder.ViewOrder)]
public sealed class BubblePortal : BindableBehaviourEx
{
    [Authored] internal ParticleEmitter _particles = null!;
    [Authored] internal SceneObject _portalMembrane = null!;

    [Bindable]
    public int ChangeSkinMultiplier => Game.Info.Get<MatchesGdInfoSection>().ScoreMultBonusOnNextSkin;

    protected override void OnEnable() => Show(burst: false);

    protected override void OnStart() => MakeBindReadyAndRebindAll();

    protected override void OnTriggerEnter(Collider other) => Show(burst: true);

    private void Show(bool burst)
    {
        _portalMembrane.SetActive(!burst);
        _particles.SceneObject.SetActive(burst);
        // Play comes after the activation above, so the emitter's object is already switched on
        // when the burst starts.
        if (burst)
            _particles.Play();
    }
}

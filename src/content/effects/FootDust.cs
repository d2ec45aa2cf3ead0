using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>Keeps its emitter going while the runner above it runs or rolls on the ground.</summary>
internal sealed class FootDust : Component
{
    private ParticleEmitter _dust = null!;
    private Player _runner = null!;

    protected override void OnStart() => (_dust, _runner) = (SceneObject.Require<ParticleEmitter>(), GetInParents<Player>()!);

    protected override void OnUpdate()
    {
        var isScuffing = _runner.State is Player.EState.Run or Player.EState.Roll;
        if (isScuffing == _dust.IsEmitting)
            return;

        if (isScuffing)
            _dust.Play();
        else
            _dust.Stop();
    }
}

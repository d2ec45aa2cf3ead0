namespace TarvoGame.Core.Items;

/// <summary>Plays pickup effects on an object that travels with the runner. The few that show at once serve all items.</summary>
internal sealed class PickupEffects(Transform carrier)
{
    private readonly List<(ParticleEmitter Template, ParticleEmitter Effect)> _made = [];

    public void Play(ParticleEmitter template, Vector3 offset)
    {
        var effect = Idle(template);
        effect.Transform.LocalPosition = offset;
        effect.SceneObject.SetActive(true);
        effect.Play();
    }

    private ParticleEmitter Idle(ParticleEmitter template)
    {
        foreach (var made in _made)
        {
            if (made.Template == template && !made.Effect.SceneObject.IsActiveSelf)
                return made.Effect;
        }

        var effect = template.Copy(carrier);
        effect.Ending = ParticleEnding.Deactivate;
        _made.Add((template, effect));
        return effect;
    }
}

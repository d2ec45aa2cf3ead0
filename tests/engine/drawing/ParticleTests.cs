/*
 * Checks how long particle effects live and how many particles they show over time. Simulated time
 * advances through Rig.Wait. The first test looks at whether the effect's object is still alive,
 * the second counts instances in the batches that its renderer gathers each frame.
 */
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Tests.Drawing;

public sealed class ParticleTests
{
    [Fact]
    public void An_effect_ends_with_its_longest_emitter_also_when_nothing_is_drawn()
    {
        using var rig = new Rig();
        // Smoke emits for 1 second and its last particle lives 1 more, so the effect ends at 2
        // seconds although the flash is over after 0.2. The checks at 1.8 and 2.2 lie on either
        // side.
        var smoke =
            new SceneObject("Smoke").With(new ParticleEmitter { Style = new() { Rate = 30f, Duration = 1f, Lifetime = 1f } });
        var flash = new ParticleEmitter { Style = new() { Burst = 5, Lifetime = 0.2f }, Ending = ParticleEnding.Destroy };
        var effect = new SceneObject("Flash").With(flash).With(smoke).Copy();

        effect.Require<ParticleEmitter>().Play();

        rig.Wait(1.8);
        Assert.True(effect.IsAlive());
        rig.Wait(0.4);
        Assert.False(effect.IsAlive());
    }

    [Fact]
    public void A_stream_keeps_its_rate_in_one_call_and_fades_out_when_stopped()
    {
        var renderer = new Onlooker();
        using var rig = new Rig(adjust: options => options with { Renderer = renderer });
        SceneObject.Spawn("Camera").Add<Camera>().Transform.LocalZ = -10f;
        var style = new ParticleStyle { Rate = 20f, Loops = true, Lifetime = 1f, Speed = 1f };
        var emitter = SceneObject.Spawn("Dust").Add(new ParticleEmitter { Style = style, PlaysOnEnable = true });

        rig.Wait(3);
        // A rate of 20 with a lifetime of 1 second keeps about 20 alive. Half a second after
        // stopping, the older half is gone.
        Assert.InRange(Assert.Single(renderer.Batches).Instances.Length, 19, 21);

        emitter.Stop();
        rig.Wait(0.5);
        Assert.InRange(Assert.Single(renderer.Batches).Instances.Length, 9, 11);
        rig.Wait(0.6);
        Assert.Empty(renderer.Batches);
        Assert.False(emitter.IsPlaying);
    }

    private sealed class Onlooker : IRenderer
    {
        private readonly DrawList _list = new();

        /// <summary>
        /// Holds what the last drawn frame gathered, and needs a camera for the first view to
        /// exist.
        /// </summary>
        public MeshBatch[] Batches => _list.Views[0].Batches.ToArray();

        public void DrawFrame() => _list.Refill();

        public PixelTexture Capture(CameraView view) => throw new NotSupportedException();
    }
}

namespace Zumbleroo.Tests.Motion;

public sealed class SoundSourceTests
{
    private readonly Speaker _speaker = new();

    [Fact]
    public void Without_a_device_a_clip_lasts_its_length_in_real_time_and_is_never_synthesised()
    {
        using var rig = new Rig();
        var isSynthesised = false;
        var source = Source(new SoundClip("unheard", 1f, () =>
        {
            isSynthesised = true;
            return [];
        }));
        Clock.TimeScale = 0f;

        source.Play();
        rig.Wait(0.5);
        source.Pause();
        rig.Wait(2);
        Assert.False(source.IsPlaying);

        source.Resume();
        rig.Wait(0.4);
        Assert.True(source.IsPlaying);
        rig.Wait(0.2);
        Assert.False(source.IsPlaying || isSynthesised);
    }

    [Fact]
    public void One_shots_add_to_a_loop_under_the_mixer_and_deactivating_silences_all()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        var source = Source(Level(0.4f, seconds: 0.01f));
        (source.IsLooping, source.Mixer) = (true, new SoundMixer { VolumeDb = -6.0206f });

        source.Play();
        source.PlayOnce(Level(0.4f, seconds: 0.15f), volume: 0.5f);
        Assert.Equal(0.3f, Listen(rig), 1e-3f);
        Assert.Equal(0.2f, Listen(rig), 1e-3f);

        source.Mixer.VolumeDb = SoundMixer.SilenceDb;
        Assert.Equal(0f, Listen(rig));

        source.Mixer.VolumeDb = 0f;
        for (var i = 0; i < 9; i++)
            source.PlayOnce(Level(0.4f, seconds: 1f));
        Assert.InRange(Listen(rig), 0.9f, 1f);

        source.SceneObject.SetActive(false);
        Assert.Equal(0f, Listen(rig));
    }

    [Fact]
    public void Samples_that_arrive_late_join_in_where_the_clip_has_got_to()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        using var gate = new ManualResetEventSlim();
        var ramp = new SoundClip("ramp", 1f, () =>
        {
            gate.Wait();
            return [.. Enumerable.Range(0, 1000).Select(i => i / 1000f)];
        }, sampleRate: 1000);

        Source(ramp).Play();
        Assert.Equal(0f, Listen(rig));

        gate.Set();
        _ = ramp.Samples;
        Assert.Equal(0.2f, Listen(rig), 1e-3f);
    }

    [Fact]
    public void A_sound_played_before_its_turn_is_made_at_once_and_heard_from_its_start()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        var queueIsFree = new TaskCompletionSource();
        try
        {
            _ = new SoundClip("long tune", 1f, () =>
            {
                queueIsFree.Task.Wait();
                return [];
            });
            using var clickMayBeMade = new ManualResetEventSlim();
            const int Length = SoundFeed.SampleRate / 10;
            var click = new SoundClip("click", 0.1f, () =>
            {
                clickMayBeMade.Wait();
                return [.. Enumerable.Range(1, Length).Select(i => 0.5f * i / Length)];
            });

            Source(click).Play();
            rig.Step();

            // The device asks a few milliseconds at a time, and twice before the click is ready.
            var (heard, buffer) = (new List<float>(), new float[512 * SoundFeed.Channels]);
            Hear();
            Hear();
            clickMayBeMade.Set();
            var isMade = SpinWait.SpinUntil(() => click.ReadySamples is not null, TimeSpan.FromSeconds(10));
            Assert.True(isMade, "The click waited for the tune.");
            while (heard.Count < 2 * Length)
                Hear();

            var begun = heard.SkipWhile(level => level == 0f).ToList();
            Assert.Equal(0.5f / Length, begun[0], 1e-4f);
            Assert.Equal(0.5f, begun.Max(), 1e-4f);

            void Hear()
            {
                _speaker.Feed!.Fill(buffer);
                heard.AddRange(buffer.Where((_, i) => i % SoundFeed.Channels == 0));
            }
        }
        finally
        {
            queueIsFree.SetResult();
        }
    }

    private static SoundSource Source(SoundClip clip) => SceneObject.Spawn("source").Add(new SoundSource { Clip = clip });

    private static SoundClip Level(float level, float seconds)
    {
        var clip = new SoundClip("level", seconds, () => [.. Enumerable.Repeat(level, (int)(seconds * SoundFeed.SampleRate))]);
        _ = clip.Samples;
        return clip;
    }

    /// <summary>The last sample of the next tenth of a second.</summary>
    private float Listen(Rig rig)
    {
        rig.Wait(0.1);
        var samples = new float[SoundFeed.SampleRate / 10 * SoundFeed.Channels];
        _speaker.Feed!.Fill(samples);
        return samples[^1];
    }

    private sealed class Speaker : ISoundOutput
    {
        public SoundFeed? Feed { get; private set; }

        public void Play(SoundFeed feed) => Feed = feed;
    }
}

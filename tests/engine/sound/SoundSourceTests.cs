/*
 * Tests sound sources, streamed clips and the feed that mixes them by taking the device's place:
 * Speaker keeps the SoundFeed it is handed, and the tests draw sound from it with Fill. A test
 * plays a source, steps the rig before asking for sound, and compares what comes out with levels
 * it can compute. Ramp rises through each round, so a skipped or repeated frame shows as a wrong
 * number. The synthesiser works on its own thread, so helpers wait for it before each piece, and
 * gates hold it back where a test needs samples to be late.
 */
using System.Diagnostics;

namespace Zumbleroo.Tests.Motion;

public sealed class SoundSourceTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so no feed is carried over from one to the next.
    /// </summary>
    private readonly Speaker _speaker = new();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_device_a_clip_lasts_its_length_in_real_time_and_is_never_synthesised(bool isStreamed)
    {
        using var rig = new Rig();
        var isSynthesised = false;
        // Both kinds of clip raise the same flag when their samples are asked for, so one check at
        // the end covers either.
        var source = Source(isStreamed
            ? SoundClip.Streamed("unheard", 1f, () =>
            {
                isSynthesised = true;
                return new Ramp();
            }, () => [])
            : new SoundClip("unheard", 1f, () =>
            {
                isSynthesised = true;
                return [];
            }));
        // Game time stands still from here, so a clip that ends must have been timed by the real
        // clock.
        Clock.TimeScale = 0f;

        source.Play();
        rig.Wait(0.5);
        source.Pause();
        // The pause outlasts the clip's one second. Only 0.5 before it and 0.4 after it count,
        // which leaves the clip playing at 0.9 and finished at 1.1.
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
        // The mixer's -6.0206 dB is a factor of one half. The loop gives 0.4 * 0.5 = 0.2 and the
        // one-shot 0.4 * 0.5 * 0.5 = 0.1.
        Assert.Equal(0.3f, Listen(rig), 1e-3f);
        // The one-shot lasts 0.15 s, so it is over by the end of the second tenth and only the
        // loop remains.
        Assert.Equal(0.2f, Listen(rig), 1e-3f);

        source.Mixer.VolumeDb = SoundMixer.SilenceDb;
        Assert.Equal(0f, Listen(rig));

        source.Mixer.VolumeDb = 0f;
        // Nine shots and the loop would add up to 4, so this asks that the sum be bent below full
        // scale instead of running past it.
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
        // Reading Samples waits until they are made, so the next piece is sure to have them.
        _ = ramp.Samples;
        // A tenth of a second went by in silence, so the second tenth ends at sample 200 or so,
        // level 0.2. Starting from the beginning would give 0.1.
        Assert.Equal(0.2f, Listen(rig), 1e-3f);
    }

    [Fact]
    public void A_sound_played_before_its_turn_is_made_at_once_and_heard_from_its_start()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        // Keeps the first clip's synthesis from ending, so the click can be ready only if it does
        // not wait in line behind it.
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
                // Counts from 1, so even the first sample is above zero and can be told from the
                // silence before it.
                return [.. Enumerable.Range(1, Length).Select(i => 0.5f * i / Length)];
            });

            Source(click).Play();
            rig.Step();

            // The device asks a few milliseconds at a time, and twice before the click is ready.
            var (heard, buffer) = (new List<float>(), new float[512 * SoundFeed.Channels]);
            Hear();
            Hear();
            clickMayBeMade.Set();
            // ReadySamples is polled because it does not wait for the samples, and the time limit
            // turns a stuck queue into a failed test.
            var isMade = SpinWait.SpinUntil(() => click.ReadySamples is not null, TimeSpan.FromSeconds(10));
            Assert.True(isMade, "The click waited for the tune.");
            // Twice the click's length is heard in all, which leaves room for the two silent
            // pieces and the whole click.
            while (heard.Count < 2 * Length)
                Hear();

            var begun = heard.SkipWhile(level => level == 0f).ToList();
            // The first level heard must be the click's first sample, and the peak its last:
            // neither end is cut off although two pieces went by before it was ready.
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
            // Runs even when an assertion fails, or the blocked synthesis would wait on into the
            // tests that follow.
            queueIsFree.SetResult();
        }
    }

    // Longer than a player's ring, so that the ring goes round within the loop as well as at its end.
    private const int RampFrames = StreamPlayer.CapacityFrames + 3617;

    [Fact]
    public void A_streamed_loop_plays_every_frame_in_turn_round_and_round_and_a_paused_one_holds_its_place()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        var clip = Ramp.Clip();
        var source = Source(clip);
        source.IsLooping = true;
        source.Play();
        rig.Step();

        // Two and a half rounds and a little more: the loop's seam is crossed twice and the pause
        // falls in the middle of a round.
        var heard = Hear(clip, (5 * RampFrames / 2) + 11);
        Assert.Equal(Enumerable.Range(0, heard.Length).Select(frame => Ramp.Level(frame % RampFrames)), heard);

        source.Pause();
        rig.Step();
        // Twice the fade, so that the first half holds the fade itself and the second is already
        // silent.
        var fading = Hear(clip, 2 * FadeFrames);
        var paused = Hear(clip, 5000);
        source.Resume();
        rig.Step();
        // The frames of the fade-in are cut away, since their levels are scaled and cannot be
        // looked up in the ramp.
        var resumed = Hear(clip, 2 * FadeFrames)[FadeFrames..];

        // The fades move the clip on by a moment each; the pause moves it on by nothing.
        Assert.All(paused, level => Assert.Equal(0f, level));
        Assert.True(fading[0] > 0f && fading[^1] == 0f);
        var pausedAt = heard.Length % RampFrames;
        // Within a round the ramp rises, so the first level heard tells which frame the clip went
        // on from.
        var goesOnFrom = Enumerable.Range(pausedAt, RampFrames).First(frame => Ramp.Level(frame) == resumed[0]);
        // The fade-out and the dropped fade-in each use up FadeFrames, and two frames are allowed
        // for where a fade begins or ends. The 5000 silent frames must add nothing.
        Assert.InRange(goesOnFrom - pausedAt, 2 * FadeFrames, (2 * FadeFrames) + 2);
        Assert.Equal(Enumerable.Range(goesOnFrom, resumed.Length).Select(Ramp.Level), resumed);
    }

    [Fact]
    public void A_tune_played_again_starts_over_and_two_sources_of_it_each_keep_their_own_place()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        var clip = Ramp.Clip();
        var (first, second) = (Source(clip), Source(clip));
        (first.IsLooping, second.IsLooping) = (true, true);

        first.Play();
        rig.Step();
        var alone = Hear(clip, 5000);
        second.Play();
        rig.Step();
        var together = Hear(clip, 3000);
        // Played while it still sounds: the old playing fades out as the new one starts from frame
        // 0, and the second source goes on undisturbed from 3000.
        first.Play();
        rig.Step();
        var again = Hear(clip, 3000);

        Assert.Equal(Ramp.Level(4999), alone[^1]);
        Assert.Equal(Enumerable.Range(0, 3000).Select(frame => Ramp.Level(5000 + frame) + Ramp.Level(frame)), together);
        Assert.Equal(
            Enumerable.Range(FadeFrames, 3000 - FadeFrames).Select(frame => Ramp.Level(frame) + Ramp.Level(3000 + frame)),
            again[FadeFrames..]);

        // Played over and over, a tune keeps as many players as were ever heard at once, each ready from its start.
        for (var round = 0; round < 5; round++)
        {
            first.Stop();
            second.Stop();
            rig.Step();
            // Lets both fade-outs run to their end, so that the players are given back before the
            // wait for them to be ready.
            Hear(clip, 2 * FadeFrames);
            Assert.True(SpinWait.SpinUntil(() => clip.Players.All(player => player.IsReady), TimeSpan.FromSeconds(10)));
            first.Play();
            rig.Step();
            // The very first frame must be there at full level: a player is wound back to the
            // start in advance, not when it is played.
            Assert.Equal(Ramp.Level(0), Hear(clip, 1)[0]);
        }

        // Two sources need two players, and the restart above may need a third while the old
        // playing fades. Five more rounds must add none.
        Assert.InRange(clip.Players.Count, 2, 3);
    }

    [Fact]
    public void The_thread_that_makes_a_tune_ends_with_the_launch_and_starts_again_for_the_next()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        var clip = Ramp.Clip();
        Play(clip);
        rig.Step();
        Hear(clip, 3000);
        Assert.True(Synthesiser.IsRunning);

        // The clip outlives the launch, so after this it has to play from its start again on a new
        // thread.
        rig.Restart();
        Assert.False(Synthesiser.IsRunning);

        Play(clip);
        rig.Step();
        Assert.Equal(Enumerable.Range(0, 3000).Select(Ramp.Level), Hear(clip, 3000));
        Assert.True(Synthesiser.IsRunning);

        static void Play(SoundClip clip)
        {
            var source = Source(clip);
            source.IsLooping = true;
            source.Play();
        }
    }

    [Fact]
    public void A_tune_whose_samples_come_late_holds_its_breath_without_keeping_the_device_waiting_and_skips_nothing()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        using var gate = new SemaphoreSlim(0);
        var clip = PlayHeldRamp(rig, gate);

        var heard = new List<float>();
        var buffer = new float[512 * SoundFeed.Channels];
        var waited = Stopwatch.StartNew();
        while (heard.Count < HeldFrom + 4000)
        {
            // Until it stops, the synthesiser is let run ahead, to the frame after the piece that a voice blends in; after,
            // the device asks on regardless.
            SpinWait.SpinUntil(() => clip.Players.Single().Made >= Math.Min(heard.Count + 513, HeldFrom), TimeSpan.FromSeconds(10));
            _speaker.Feed!.Fill(buffer);
            heard.AddRange(buffer.Where((_, i) => i % SoundFeed.Channels == 0));
        }

        // Each wait above gives up after 10 seconds, so a single one that ran out would break this
        // limit.
        Assert.InRange(waited.Elapsed.TotalSeconds, 0, 9);
        gate.Release();
        // Waiting for a full ring rules out a second gap, which would break the comparison at the
        // end.
        Assert.True(SpinWait.SpinUntil(() => clip.Players.Single().IsFull, TimeSpan.FromSeconds(10)));
        for (var piece = 0; piece < 8; piece++)
        {
            _speaker.Feed!.Fill(buffer);
            heard.AddRange(buffer.Where((_, i) => i % SoundFeed.Channels == 0));
        }

        // A held breath, a few frames short of where the synthesiser stopped, and then every frame in turn from there.
        var silentFrom = heard.IndexOf(0f);
        // The ramp does not fall below 0.05, so a zero can only be silence.
        var goesOnAt = heard.FindIndex(silentFrom, level => level != 0f);
        Assert.InRange(silentFrom, HeldFrom - 2, HeldFrom);
        // The loop stops at the first whole piece past HeldFrom + 4000, so the silence lasts
        // between 4000 and about 4510 frames.
        Assert.InRange(goesOnAt - silentFrom, 3500, 4600);
        // With the silence cut out, the two parts must join into one unbroken ramp.
        Assert.Equal(Enumerable.Range(0, heard.Count - (goesOnAt - silentFrom)).Select(Ramp.Level), [.. heard[..silentFrom], .. heard[goesOnAt..]]);
    }

    [Fact]
    public void A_hushed_feed_fades_out_and_in_without_a_step_and_is_quiet_only_once_nothing_but_silence_is_left()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        // A steady level, so that any difference between neighbouring frames comes from the hush
        // alone.
        var source = Source(Level(0.4f, seconds: 1f));
        source.IsLooping = true;
        source.Play();
        rig.Step();
        var feed = _speaker.Feed!;
        var buffer = new float[512 * SoundFeed.Channels];
        var heard = new List<float>();
        List<bool> quiet = [];

        Hear();
        feed.IsHushed = true;
        for (var piece = 0; piece < 3; piece++)
        {
            // The first piece holds the fade and then silence. Quiet is expected only after the
            // third, and lifting the hush must end it at once, before anything more is drawn.
            Hear();
            quiet.Add(feed.IsQuiet);
        }

        feed.IsHushed = false;
        quiet.Add(feed.IsQuiet);
        for (var piece = 0; piece < 2; piece++)
            Hear();

        // A device may stop asking only once what it keeps back is silent too; the tune then comes back where it went.
        Assert.Equal([false, false, true, false], quiet);
        // A fade spread evenly over FadeFrames changes by 0.4 / FadeFrames a frame; anything
        // larger would be heard as a click.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(MathF.Abs(pair.Second - pair.First), 0f, (0.4f / FadeFrames) + 1e-5f));
        Assert.Equal(0.4f, heard[511]);
        Assert.Equal(0f, heard[512 + FadeFrames]);
        Assert.All(heard[(512 + FadeFrames)..(4 * 512)], level => Assert.Equal(0f, level));
        Assert.Equal(0.4f, heard[^1], 1e-5f);

        void Hear()
        {
            feed.Fill(buffer);
            heard.AddRange(buffer.Where((_, i) => i % SoundFeed.Channels == 0));
        }
    }

    [Fact]
    public void A_tune_added_while_the_launch_ends_neither_holds_the_thread_on_nor_starts_it_again()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        using var gate = new SemaphoreSlim(0);
        var clip = PlayHeldRamp(rig, gate);
        var buffer = new float[512 * SoundFeed.Channels];
        var player = clip.Players.Single();
        // HeldFrom lies beyond what the ring holds, so sound has to be drawn off before the
        // synthesiser can get as far as the gate.
        while (player.Made < HeldFrom)
        {
            _speaker.Feed!.Fill(buffer);
            SpinWait.SpinUntil(() => player.Made >= HeldFrom || player.IsFull, TimeSpan.FromSeconds(10));
        }

        // The thread is in the middle of a stretch as the launch ends, and a clip prepared on a pool thread adds its player.
        var stopping = Task.Run(Synthesiser.Stop);
        // Gives Stop time to begin, so that the new player arrives while the thread is being
        // ended.
        Thread.Sleep(200);
        Prepare();
        gate.Release();
        Assert.True(SpinWait.SpinUntil(() => stopping.IsCompleted, TimeSpan.FromSeconds(1.5)), "The thread was kept on past the launch's end.");
        Assert.False(Synthesiser.IsRunning);

        // Now the thread has ended, and preparing a clip alone must not bring it back; only the
        // next launch may.
        Prepare();
        Assert.False(Synthesiser.IsRunning);

        rig.Restart();
        Source(clip).Play();
        rig.Step();
        Assert.True(Synthesiser.IsRunning);

        static void Prepare()
        {
            var clip = Ramp.Clip();
            Assert.True(SpinWait.SpinUntil(() => clip.Ready.IsCompleted, TimeSpan.FromSeconds(10)));
        }
    }

    /// <summary>
    /// With 0 the stream fails on its first read, with 20 only after it has already been heard.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(20)]
    public void A_tune_whose_stream_fails_is_silent_and_played_again_takes_no_new_ring(int goodStretches)
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        var clip = SoundClip.Streamed("failing", 1f, () => new Failing(goodStretches), () => [], channels: 2);
        _ = SpinWait.SpinUntil(() => clip.Ready.IsCompleted, TimeSpan.FromSeconds(10));
        var source = Source(clip);
        source.IsLooping = true;
        var buffer = new float[512 * SoundFeed.Channels];

        for (var round = 0; round < 5; round++)
        {
            source.Play();
            rig.Step();
            var player = clip.Players[0];
            // Made falling to 0 is the sign of the failure. Until then sound is drawn off, since a
            // full ring would keep the synthesiser from reading on to the stretch that fails.
            for (var piece = 0; piece < 40 && player.Made > 0; piece++)
            {
                _speaker.Feed!.Fill(buffer);
                SpinWait.SpinUntil(() => player.Made == 0 || player.IsFull, TimeSpan.FromSeconds(1));
            }

            _speaker.Feed!.Fill(buffer);
            Assert.All(buffer, level => Assert.Equal(0f, level));
            source.Stop();
            rig.Step();
            // One more piece lets the feed take notice of the stop before the next round plays
            // again.
            _speaker.Feed!.Fill(buffer);
        }

        // Five rounds on one player, and one error in the log for them all.
        Assert.Single(clip.Players);
        Assert.Equal(1, rig.Log.ExpectError("cannot be made"));
    }

    [Fact]
    public void Mixing_a_streamed_loop_takes_no_memory()
    {
        using var rig = new Rig(adjust: options => options with { SoundOutput = _speaker });
        var clip = Ramp.Clip();
        var source = Source(clip);
        source.IsLooping = true;
        source.Play();
        source.PlayOnce(Level(0.1f, seconds: 1f));
        rig.Step();
        // A whole round is heard first, so that what is set up once, on first use, is not counted.
        Hear(clip, RampFrames);

        var (buffer, taken) = (new float[512 * SoundFeed.Channels], 0L);
        for (var round = 0; round < 3 * RampFrames / 512; round++)
        {
            // Kept outside the measured span, because the wait itself takes memory.
            WaitUntilMade(clip);
            // Counts this thread's allocations only, so the synthesiser's own work does not
            // disturb the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            _speaker.Feed!.Fill(buffer);
            taken += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, taken);
    }

    // The frames that a change of level is spread over.
    private const int FadeFrames = SoundFeed.SampleRate / 200;

    // The frame before which a held ramp waits for its gate: past what the ring holds, so that the synthesiser's thread is the
    // one kept waiting.
    private const int HeldFrom = StreamPlayer.CapacityFrames + 4096;

    /// <summary>Starts a looping ramp whose stream stops at <see cref="HeldFrom"/> until the gate lets it on.</summary>
    private static SoundClip PlayHeldRamp(Rig rig, SemaphoreSlim gate)
    {
        var clip = Ramp.Clip(gate, HeldFrom);
        // Once the clip is ready its player exists, which callers rely on when they ask for the
        // single one.
        Assert.True(SpinWait.SpinUntil(() => clip.Ready.IsCompleted, TimeSpan.FromSeconds(10)));
        var source = Source(clip);
        source.IsLooping = true;
        source.Play();
        rig.Step();
        return clip;
    }

    private static SoundSource Source(SoundClip clip) => SceneObject.Spawn("source").Add(new SoundSource { Clip = clip });

    private static SoundClip Level(float level, float seconds)
    {
        var clip = new SoundClip("level", seconds, () => [.. Enumerable.Repeat(level, (int)(seconds * SoundFeed.SampleRate))]);
        // Has the samples made before the clip is returned, so that a test hears its level from
        // the first frame and does not race the synthesis.
        _ = clip.Samples;
        return clip;
    }

    /// <summary>The left side of so many frames, the synthesiser let run ahead before each piece as it would in real time.</summary>
    private float[] Hear(SoundClip clip, int frames)
    {
        var heard = new float[frames];
        var buffer = new float[512 * SoundFeed.Channels];
        for (var at = 0; at < frames; at += buffer.Length / SoundFeed.Channels)
        {
            WaitUntilMade(clip);
            // The last piece is cut to what is left, so the feed moves on by exactly the frames
            // asked for: 3000 are five pieces of 512 and one of 440. Tests that call this several
            // times in a row count on it.
            var piece = buffer.AsSpan(0, Math.Min(buffer.Length, (frames - at) * SoundFeed.Channels));
            _speaker.Feed!.Fill(piece);
            for (var i = 0; i < piece.Length; i += SoundFeed.Channels)
                heard[at + (i / SoundFeed.Channels)] = piece[i];
        }

        return heard;
    }

    /// <summary>
    /// Idle players are passed over, since only those that are playing are about to be drawn from.
    /// A ring that does not fill in time fails the test here.
    /// </summary>
    private static void WaitUntilMade(SoundClip clip) => Assert.True(SpinWait.SpinUntil(
        () => clip.Players.All(player => !player.IsPlaying || player.IsFull), TimeSpan.FromSeconds(10)));

    /// <summary>The last sample of the next tenth of a second.</summary>
    private float Listen(Rig rig)
    {
        // The rig's clock and the feed both move on by a tenth of a second, so that clips end at
        // the same moment for the source and for the ear.
        rig.Wait(0.1);
        var samples = new float[SoundFeed.SampleRate / 10 * SoundFeed.Channels];
        _speaker.Feed!.Fill(samples);
        return samples[^1];
    }

    private sealed class Speaker : ISoundOutput
    {
        public SoundFeed? Feed { get; private set; }

        /// <summary>
        /// Nothing is drawn here, so the sound stands still until a test asks for it.
        /// </summary>
        public void Play(SoundFeed feed) => Feed = feed;
    }

    // Makes so many stretches of a steady level, and then fails.
    private sealed class Failing(int goodStretches) : SoundStream
    {
        private int _reads;

        public override int Frames => SoundFeed.SampleRate;

        /// <summary>
        /// The level is the same at every frame, so there is no place to keep.
        /// </summary>
        public override void Seek(int frame)
        {
        }

        public override void Read(Span<float> samples)
        {
            // Counted per stream: with 20, the reads up to the twentieth succeed and the next one
            // throws.
            if (++_reads > goodStretches)
                throw new InvalidDataException("The tune cannot be made.");
            samples.Fill(0.2f);
        }
    }

    // A streamed clip whose every frame tells where it is, on the left rising from 0.05 to 0.35, on the right falling: two
    // of them together stay below where the mixer bends the sum.
    // With a gate, the stream stops before the frame heldFrom from its start until the gate lets it on, as a synthesiser
    // kept waiting by a busy machine does.
    private sealed class Ramp(SemaphoreSlim? gate = null, int heldFrom = int.MaxValue) : SoundStream
    {
        /// <summary>
        /// The place in the round, which Seek sets and Read wraps, while _made counts the frames of
        /// all reads and is not set back by Seek.
        /// </summary>
        private int _next;
        private int _made;

        public override int Frames => RampFrames;

        /// <summary>
        /// Frame 0 gives 0.05, the middle of the round 0.2, and RampFrames is back at 0.05. Read
        /// and the expected values share this sum, so they can be compared exactly.
        /// </summary>
        public static float Level(int frame) => 0.05f + (0.3f * (frame % RampFrames) / RampFrames);

        /// <summary>
        /// The factory makes a new Ramp for each stream, so players keep separate places, though
        /// they share the gate.
        /// </summary>
        public static SoundClip Clip(SemaphoreSlim? gate = null, int heldFrom = int.MaxValue) => SoundClip.Streamed(
            "ramp", (float)RampFrames / SoundFeed.SampleRate, () => new Ramp(gate, heldFrom), () => [], channels: 2);

        public override void Seek(int frame) => _next = frame;

        public override void Read(Span<float> samples)
        {
            // Checked before a read and not within it, so the stream stops exactly at heldFrom
            // only when the reads before it add up to that number.
            if (_made >= heldFrom && gate is not null)
            {
                gate.Wait();
                // Forgotten once passed, so one release lets this stream run on for good.
                gate = null;
            }

            // Samples come in pairs, left and right, so half their number is the number of frames.
            _made += samples.Length / 2;
            for (var i = 0; i < samples.Length; i += 2)
            {
                (samples[i], samples[i + 1]) = (Level(_next), -Level(_next));
                _next = (_next + 1) % RampFrames;
            }
        }
    }
}

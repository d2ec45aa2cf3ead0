/*
 * Checks that a recording read through a stream gives the very samples it has when made whole.
 * Each test builds a tape, masters it into a recording, takes Whole() as the reference and then
 * reads a stream that Open() gives. One test covers a loop, entered at some frame and read in
 * pieces past its end, the other a sound that must fall silent when it is over.
 */
using Zumbleroo.Content.Synthesis;
using static Zumbleroo.Content.Synthesis.Instruments;
using static Zumbleroo.Content.Synthesis.Tones;

namespace Zumbleroo.Tests.Contents;

public sealed class TapeTests
{
    // A second's loop in a room: a long noise and a long slide, whose waves keep state, cross the stretches and the loop's
    // end, and a note rings past the end into the start.
    private static Recording Loop() => new Tape(1f, loops: true)
        .Add(Whoosh(400f, 1800f, 0.7f), 0.1f, 0.8f, -0.5f)
        .Add(Glide(300f, 900f, 0.8f, brightness: 0.5f, wobble: 0.1f), 0.6f, 0.6f, 0.4f)
        .Add(Marimba(660f, 0.1f), 0.95f)
        .Add(Burst(2500f, 0.02f), 0.5f, 0.7f)
        .InRoom(0.3f)
        .Master(0.2f);

    [Theory]
    [InlineData(0, 1024, 2.5)]
    [InlineData(20011, 777, 1.3)]
    [InlineData(31999, 5000, 1.1)]
    public void A_loop_made_a_stretch_at_a_time_from_any_frame_is_the_loop_made_whole(int from, int piece, double loops)
    {
        var recording = Loop();
        var whole = recording.Whole();
        var frames = whole.Length / Tape.Channels;
        var stream = recording.Open();
        stream.Seek(from);

        var read = new float[(int)(loops * frames) * Tape.Channels];
        // The piece counts frames, so the step is multiplied by the channels; the last read is cut
        // to what is left of the array.
        for (var at = 0; at < read.Length; at += piece * Tape.Channels)
            stream.Read(read.AsSpan(at, Math.Min(piece * Tape.Channels, read.Length - at)));

        // The modulo carries the reference over the loop's end: 2.5 loops from frame 0 wrap twice.
        var expected = Enumerable.Range(0, read.Length).Select(i => whole[((from * Tape.Channels) + i) % whole.Length]);
        Assert.Equal(expected, read);
    }

    [Fact]
    public void A_sound_that_is_not_a_loop_is_silent_after_its_end()
    {
        var recording = new Tape(0.2f).Add(Pluck(440f, 0.3f)).InRoom(0.1f).Master(0.2f);
        var whole = recording.Whole();
        var stream = recording.Open();

        var read = new float[whole.Length + 100];
        stream.Read(read);

        Assert.Equal(whole, read[..whole.Length]);
        Assert.All(read[whole.Length..], level => Assert.Equal(0f, level));
        Assert.InRange(whole.Max(MathF.Abs), 0.01f, 0.9f);
    }
}

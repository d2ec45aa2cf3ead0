namespace Zumbleroo.Tests.Motion;

public sealed class SoundClipTests
{
    private const int Block = PackedSamples.BlockFrames;

    [Fact]
    public void Samples_are_kept_close_to_what_was_made_and_never_wrap_past_full_scale()
    {
        float[] made = [-1.5f, -1f, -0.5f, -1e-5f, 0f, 0.3f, 0.999f, 1f, 2f];
        var clip = new SoundClip("levels", 1f, () => [.. made], sampleRate: made.Length);

        var kept = clip.Samples.ToLevels();

        Assert.All(made.Zip(kept), pair => Assert.Equal(Math.Clamp(pair.First, -1f, 1f), pair.Second, 0.51f / short.MaxValue));
    }

    // Left loud for a block, right a whisper throughout, and then the left's echo, a whisper too, for a block and silence
    // after it: each channel and each block is kept at its own scale, so what is quiet beside the loud keeps its shape.
    [Fact]
    public void A_quiet_channel_or_passage_keeps_its_detail_beside_a_loud_one()
    {
        const int Frames = (3 * Block) + 10;
        var made = new float[Frames * 2];
        for (var frame = 0; frame < Frames; frame++)
        {
            var wave = MathF.Sin(frame * 0.3f);
            var left = frame < Block ? 0.9f : frame < 2 * Block ? 0.002f : 0f;
            (made[2 * frame], made[(2 * frame) + 1]) = (left * wave, 0.001f * wave);
        }

        var kept = new SoundClip("echo", 1f, () => [.. made], channels: 2, sampleRate: Frames).Samples;

        Assert.Equal(made.Length, kept.Length);
        for (var i = 0; i < made.Length; i++)
        {
            var (frame, isLeft) = (i / 2, i % 2 == 0);
            var loudest = !isLeft ? 0.001f : frame < Block ? 0.9f : 0.002f;
            Assert.Equal(made[i], kept[i], 0.51f * loudest / short.MaxValue);
        }

        Assert.All(Enumerable.Range(2 * Block, Frames - (2 * Block)), frame => Assert.Equal(0f, kept[2 * frame]));
    }
}

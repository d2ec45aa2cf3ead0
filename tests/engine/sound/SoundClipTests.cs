namespace Zumbleroo.Tests.Motion;

public sealed class SoundClipTests
{
    [Fact]
    public void Samples_are_kept_at_sixteen_bits_close_to_what_was_made_and_never_wrap_past_full_scale()
    {
        float[] made = [-1.5f, -1f, -0.5f, -1e-5f, 0f, 0.3f, 0.999f, 1f, 2f];
        var clip = new SoundClip("levels", 1f, () => [.. made], sampleRate: made.Length);

        var kept = Array.ConvertAll(clip.Samples, SoundClip.Level);

        Assert.All(made.Zip(kept), pair => Assert.Equal(Math.Clamp(pair.First, -1f, 1f), pair.Second, 1f / short.MaxValue));
    }
}

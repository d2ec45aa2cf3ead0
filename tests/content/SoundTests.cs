using Zumbleroo.Content;
using Zumbleroo.Content.Synthesis;

namespace Zumbleroo.Tests.Contents;

public sealed class SoundTests
{
    [Fact]
    public void Every_sound_is_heard_at_its_level_and_neither_clips_nor_clicks() => Assert.All(Sounds.All, clip =>
    {
        var samples = clip.ToLevels();
        var level = clip.Name.Contains("Music") ? SoundBank.MusicLoudness
            : clip.Name == nameof(Sounds.Ambience) ? SoundBank.AmbienceLoudness
            : SoundBank.EffectLoudness;

        Assert.InRange(Tape.LoudnessOf(samples), 0.8f * level, level);
        Assert.InRange(samples.Max(MathF.Abs), 0.01f, 0.9f);
        Assert.InRange(samples.Average(), -0.02f, 0.02f);

        // A loop's end must lead into its start; any other sound begins and ends in silence, which comes to the same.
        Assert.InRange(MathF.Abs(samples[0] - samples[^clip.Channels]), 0f, 0.04f);
    });
}

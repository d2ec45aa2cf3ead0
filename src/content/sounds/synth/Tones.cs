namespace Zumbleroo.Content.Synthesis;

/// <summary>The raw material of every sound: short mono tones that start and end in silence.</summary>
internal static class Tones
{
    /// <summary>A sine at <paramref name="cycles"/> whole turns.</summary>
    public static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));

    public static float Decay(float time, float halfLife) => MathF.Exp(-0.693f * time / halfLife);

    /// <summary>A function of the time in seconds.</summary>
    public static Tone Render(float seconds, Func<float, float> wave) => Tone.Of(seconds, wave);

    /// <summary>A fading slide between two frequencies. Brightness adds overtones; wobble is a vibrato's depth.</summary>
    public static Tone Glide(float fromHertz, float toHertz, float seconds, float brightness = 0f, float wobble = 0f) =>
        Tone.InOrder(seconds, () =>
        {
            var phase = 0f;
            return time =>
            {
                var progress = time / seconds;
                var hertz = fromHertz * MathF.Pow(toHertz / fromHertz, progress) * (1f + (wobble * Sine(17f * time)));
                phase = (phase + (hertz / Tape.SampleRate)) % 1f;
                return Sine(phase + (0.3f * brightness * Sine(phase))) * (1f - (progress * progress));
            };
        });

    /// <summary>Noise through a band that slides between two frequencies, swelling and fading like passing air.</summary>
    public static Tone Whoosh(float fromHertz, float toHertz, float seconds) =>
        Noise(fromHertz, toHertz, seconds, time => MathF.Pow(MathF.Abs(Sine(0.5f * MathF.Pow(time / seconds, 0.7f))), 2f));

    /// <summary>A burst of noise around one frequency.</summary>
    public static Tone Burst(float hertz, float halfLife) => Noise(hertz, hertz, 7f * halfLife, time => Decay(time, halfLife));

    /// <summary>A low knock whose pitch drops at once.</summary>
    public static Tone Thump(float hertz, float halfLife) => Render(7f * halfLife, time =>
        Sine(hertz * (time + (0.04f * (1f - Decay(time, 0.012f))))) * Decay(time, halfLife));

    private static Tone Noise(float fromHertz, float toHertz, float seconds, Func<float, float> envelope)
    {
        const float Damping = 0.9f;

        return Tone.InOrder(seconds, () =>
        {
            // Seeded by its own shape, so that a sound is the same at every launch and every time it is played.
            var random = new Random((int)(fromHertz + toHertz));
            float low = 0f, band = 0f;
            return time =>
            {
                var tuning = MathF.Tan(MathF.PI * fromHertz * MathF.Pow(toHertz / fromHertz, time / seconds) / Tape.SampleRate);
                var noise = (2f * random.NextSingle()) - 1f;
                var high = (noise - ((Damping + tuning) * band) - low) / (1f + (tuning * (tuning + Damping)));
                var passed = (tuning * high) + band;
                band = passed + (tuning * high);
                low += 2f * tuning * passed;

                // A low band lets less through, so it is lifted to sound as strong as a high one.
                return passed * envelope(time) * 0.7f * MathF.Sqrt(1f + (1f / tuning));
            };
        });
    }
}

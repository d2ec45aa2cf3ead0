/*
 * Turns a frequency and a held time into a Tone by handing Render a formula of the time in
 * seconds. A tape may ask for samples from the middle of a tone, so the formulas must keep no
 * state between calls. Decay, Swell and Gate shape the loudness, while Vibrato gives the cycles
 * turned so far, which Sine takes.
 */
using static Zumbleroo.Content.Synthesis.Tones;

namespace Zumbleroo.Content.Synthesis;

/// <summary>Makes one note of a frequency, held for so many seconds; it may ring on for longer.</summary>
internal delegate Tone Instrument(float hertz, float held);

/// <summary>The band: a toy orchestra of wood, strings and breath.</summary>
internal static class Instruments
{
    /// <summary>
    /// The held time is ignored and the note rings for 0.7 seconds; its overtone halves every 0.025
    /// seconds, so by 0.1 it is down to a sixteenth.
    /// </summary>
    public static Tone Marimba(float hertz, float held) => Render(0.7f, time =>
        (Sine(hertz * time) * Decay(time, 0.12f)) + (0.35f * Sine(4f * hertz * time) * Decay(time, 0.025f)));

    public static Tone Bell(float hertz, float held) => Render(0.9f, time =>
        (0.8f * Sine(hertz * time) * Decay(time, 0.14f)) + (0.25f * Sine(2f * hertz * time) * Decay(time, 0.09f))
        + (0.12f * Sine(3.01f * hertz * time) * Decay(time, 0.04f)));

    public static Tone Pluck(float hertz, float held) => Render(held + 0.12f, time =>
        Sine((hertz * time) + (0.32f * Decay(time, 0.06f) * Sine(hertz * time))) * Decay(time, 0.13f) * Gate(time, held, 0.12f));

    public static Tone Bass(float hertz, float held) => Render(held + 0.04f, time =>
        Sine((hertz * time) + ((0.1f + (0.25f * Decay(time, 0.06f))) * Sine(hertz * time)))
        * Decay(time, 0.45f) * Gate(time, held, 0.04f));

    public static Tone Whistle(float hertz, float held) => Render(held + 0.08f, time =>
    {
        var cycles = Vibrato(hertz, time);
        return (Sine(cycles) + (0.22f * Sine(2f * cycles)) + (0.08f * Sine(3f * cycles)))
            * Swell(time, 0.02f) * Gate(time, held, 0.08f) * 0.7f;
    });

    public static Tone Horn(float hertz, float held) => Render(held + 0.07f, time =>
    {
        var cycles = Vibrato(hertz, time);
        var bite = (0.2f + (0.14f * Decay(time, 0.1f))) * Swell(time, 0.03f);
        return Sine(cycles + (bite * Sine(cycles))) * Swell(time, 0.012f) * Gate(time, held, 0.07f) * 0.7f;
    });

    /// <summary>
    /// The two detuned sines beat against each other, 2.64 times a second at 440 hertz.
    /// </summary>
    public static Tone Pad(float hertz, float held) => Render(held + 0.3f, time =>
        (Sine(0.997f * hertz * time) + Sine(1.003f * hertz * time) + (0.3f * Sine(2f * hertz * time)))
        * 0.4f * Swell(time, 0.25f) * Gate(time, held, 0.3f));

    private static float Swell(float time, float attack) => MathF.Min(1f, time / attack);

    /// <summary>
    /// Stays at 1 until held, then falls evenly to 0: held 0.5 and release 0.12 give 0.5 at time
    /// 0.56. The length given to Render must include the same release, or the fall is cut short.
    /// </summary>
    private static float Gate(float time, float held, float release) => Maths.Clamp01(1f - ((time - held) / release));

    // As a player's would, the vibrato comes in only on longer notes.
    private static float Vibrato(float hertz, float time) =>
        hertz * (time + (0.00018f * Maths.SmoothStep(0.12f, 0.35f, time) * Sine(5.5f * time)));
}

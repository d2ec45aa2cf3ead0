/*
 * Composes the game's tunes as scores written in text, and its forest background as a tape filled
 * by chance. A score takes a tempo and a chord list, then adds parts one by one; the drum voices
 * are the small methods at the end, passed by name. Every chord list has as many chords as its
 * melodies have bars: 16, 24, 24 and 8 in order. The accompanying patterns are one, two or four
 * bars long, which divides each of those counts, so a tune is best lengthened by four bars at a
 * time, in chords and melodies alike.
 */
using Zumbleroo.Content.Synthesis;
using static Zumbleroo.Content.Synthesis.Instruments;

namespace Zumbleroo.Content;

/// <summary>The game's tunes and the sound of the forest.</summary>
internal static class Music
{
    /// <summary>
    /// Sets the length of the tape in Forest and also the length that Sounds declares for the clip,
    /// so the two cannot drift apart.
    /// </summary>
    public const float AmbienceSeconds = 18f;

    /// <summary>An unhurried stroll for the lobby.</summary>
    public static Score SunnyClearing() => new Score(108, "F Dm Bb C F Am Bb C Bb C Am Dm Gm C F C", swing: 0.28f)
        .Melody(Marimba, """
            A5 .  C6 A5 .  F5 G5 A5 | F5 .  D5 .  .  .  D5 E5 | F5 .  Bb5 F5 .  D5 F5 G5 | G5 .  E5 .  C5 .  .  .
            A5 .  C6 A5 .  F5 G5 A5 | C6 .  E6 .  C6 A5 .  .  | D6 .  Bb5 .  F5 G5 A5 Bb5 | G5 .  .  .  .  .  .  .
            .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .   | .  .  .  .  .  .  .  .
            Bb5 . D6 Bb5 . G5 A5 Bb5 | C6 . G5 .  E5 F5 G5 E5 | F5 .  A5 .  F5 .  .  .   | .  .  .  .  C5 D5 E5 G5
            """, gain: 0.6f, pan: -0.15f)
        .Melody(Whistle, """
            .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .
            .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  .  .  .  .  | .  .  .  .  C5 -  E5 -
            F5 -  -  D5 F5 -  Bb5 - | G5 -  -  E5 G5 -  C6 -  | A5 -  -  G5 E5 -  C5 E5 | D5 -  F5 -  A5 -  -  .
            G5 -  -  -  D5 -  -  -  | E5 -  -  -  C5 -  -  -  | A4 -  -  -  -  -  .  .  | .  .  .  .  .  .  .  .
            """, gain: 0.36f, pan: 0.2f)
        .Chords(Pluck, ". . x . . . x x", gain: 0.13f, pan: 0.4f)
        .Bass("1 - - . 5 - . . | 1 - - . 5 - 3 .", gain: 0.48f)
        .Drum(Kick, "x . . . o . . .", gain: 0.5f)
        .Drum(WoodBlock, ". . x . . . x .", gain: 0.14f, pan: -0.4f)
        .Drum(Shaker, "o x o x o x o x", gain: 0.07f, pan: 0.5f);

    /// <summary>A galloping country dance.</summary>
    public static Score ForestDash() => new Score(150, "G G C D G Em C D G G C D Em C D G C D Bm Em C Am D D")
        .Melody(Whistle, """
            D5 G5 .  G5 B5 -  G5 B5 | D6 -  B5 -  G5 -  .  D5 | E5 G5 .  G5 C6 -  B5 G5 | A5 -  -  .  F#5 - D5 -
            D5 G5 .  G5 B5 -  G5 B5 | E6 -  D6 B5 G5 -  .  G5 | C6 -  B5 A5 G5 -  E5 G5 | A5 -  -  -  .  .  .  .
            D5 G5 .  G5 B5 -  G5 B5 | D6 -  B5 -  G5 -  .  D5 | E5 G5 .  G5 C6 -  B5 G5 | A5 -  -  .  F#5 G5 A5 -
            B5 -  G5 B5 E6 -  D6 B5 | C6 -  G5 -  E5 G5 C6 B5 | A5 -  D6 -  C6 B5 A5 F#5 | G5 -  -  -  .  .  .  .
            E6 -  -  D6 C6 -  G5 -  | D6 -  -  C6 A5 -  F#5 - | B5 -  -  A5 F#5 - D5 F#5 | G5 -  B5 -  E6 -  -  .
            E6 -  -  D6 C6 -  G5 -  | A5 -  C6 -  E6 -  C6 -  | D6 -  .  D6 .  C6 A5 .  | F#5 - A5 -  D5 -  .  .
            """, gain: 0.42f, pan: -0.1f)
        .Arpeggio(Marimba, "1 5 8 5 3 5 8 5", gain: 0.17f, pan: -0.5f)
        .Chords(Pluck, ". x . x . x . x", gain: 0.13f, pan: 0.45f)
        .Bass("1 . 5 . 1 . 5 . | 1 . 5 . 8 5 3 .", gain: 0.55f)
        .Drum(Kick, "x . . . x . . . | x . . o x . . .", gain: 0.7f)
        .Drum(Snare, ". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . o x x", gain: 0.26f)
        .Drum(Shaker, "o x o x o x o x", gain: 0.1f, pan: 0.4f);

    /// <summary>A brassy chase.</summary>
    public static Score RooftopChase() => new Score(140, "Am Am F G Am Am F E Am Am F G Am F E Am F G C Am F G E E")
        .Melody(Horn, """
            A4 .  C5 E5 .  A5 .  G5 | E5 -  .  D5 C5 D5 E5 .  | F5 .  A5 F5 .  C5 .  F5 | G5 -  .  D5 .  B4 D5 .
            A4 .  C5 E5 .  A5 .  B5 | C6 -  .  B5 A5 G5 E5 .  | F5 .  A5 .  C6 -  A5 F5 | G#5 - -  .  E5 .  B4 .
            A4 .  C5 E5 .  A5 .  G5 | E5 -  .  D5 C5 D5 E5 .  | F5 .  A5 F5 .  C5 .  F5 | G5 -  .  D5 .  G5 B5 .
            C6 -  B5 A5 .  E5 .  A5 | A5 -  G5 F5 .  C5 .  F5 | E5 .  G#5 . B5 -  G#5 . | A5 -  -  -  .  .  .  .
            A5 -  -  C6 -  -  A5 -  | B5 -  -  D6 -  -  B5 -  | C6 -  -  G5 -  -  E5 G5 | A5 -  -  E5 -  -  .  .
            A5 -  -  C6 -  -  A5 -  | B5 -  -  D6 -  -  G5 -  | G#5 . G#5 . B5 .  B5 .  | E6 -  -  -  .  .  .  .
            """, gain: 0.38f, pan: 0.1f)
        .Arpeggio(Bell, ". . . . . . . . | . . . . 8 5 3 5", gain: 0.16f, pan: 0.5f)
        .Chords(Pluck, "x . . x . . x .", gain: 0.16f, pan: -0.45f)
        .Bass("1 8 1 8 1 8 5 8", gain: 0.46f)
        .Drum(Kick, "x . x . x . x .", gain: 0.62f)
        .Drum(Snare, ". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . x o x", gain: 0.26f)
        .Drum(Shaker, ". x . x . x o x", gain: 0.14f, pan: -0.3f);

    /// <summary>A rueful tune that ends hopefully, for the moments after a crash.</summary>
    public static Score OutOfBreath() => new Score(84, "Am F C G Am F G G", swing: 0.2f)
        .Melody(Bell, """
            E5 .  .  D5 C5 .  A4 .  | C5 .  .  .  A4 .  .  .  | G4 .  C5 D5 E5 .  G5 .  | D5 .  .  .  .  .  .  .
            E5 .  .  G5 A5 .  E5 .  | F5 .  E5 .  C5 .  A4 .  | B4 .  C5 .  D5 .  G5 .  | G5 .  .  .  .  .  .  .
            """, gain: 0.6f)
        .Chords(Pad, "x - - - - - - -", gain: 0.13f, pan: 0.2f)
        .Bass("1 - - - - . 5 -", gain: 0.4f)
        .Drum(Kick, "o . . . . . . .", gain: 0.5f)
        .Drum(Shaker, ". . x . . o x .", gain: 0.06f, pan: -0.4f);

    /// <summary>Gusts in the leaves, and birds near and far.</summary>
    public static Tape Forest()
    {
        // The fixed seed gives the same forest on each recording. Everything below draws from this
        // one generator in turn, so adding, removing or reordering a draw changes all the sounds
        // after it.
        var random = new Random(3);
        // The tape is marked as looping because sounds run past its end: the last gust starts at
        // 16 seconds and lasts 6, to 22 on a tape of 18.
        var tape = new Tape(AmbienceSeconds, loops: true);
        // Nine gusts start at 0, 2 and so on up to 16. Each lasts 6 seconds, three times the step,
        // so they overlap and leave no gaps. The two pitch ranges share 500 to 600 hertz, so a
        // gust mostly rises but may also fall, as from 590 to 510.
        for (var at = 0f; at < AmbienceSeconds; at += 2f)
            tape.Add(Tones.Whoosh(Between(300f, 600f), Between(500f, 1100f), 6f), at, Between(0.1f, 0.2f), Between(-0.7f, 0.7f));

        // The pause is drawn anew after each bird. With pauses of 1.2 to 3 seconds, 6 to 15 birds
        // fit into the 18 seconds.
        for (var at = 0.5f; at < AmbienceSeconds; at += Between(1.2f, 3f))
        {
            // Drawn once for each bird, so all its calls share one pitch, distance and direction.
            var (hertz, gain, pan) = (Between(2200f, 3600f), Between(0.08f, 0.25f), Between(-0.9f, 0.9f));
            // One chirp is made and laid several times. It ends at 0.7 to 1.4 times its starting
            // pitch: from 3000 hertz, somewhere between 2100 and 4200.
            var chirp = Tones.Glide(hertz, hertz * Between(0.7f, 1.4f), Between(0.05f, 0.11f), wobble: 0.04f);
            // The upper bound of Next is exclusive, so a bird calls 2 to 5 times. The count runs
            // down to 1, which puts three calls at 0.42, 0.28 and 0.14 seconds after the start; as
            // the calls are identical, laying the last one first makes no difference.
            for (var call = random.Next(2, 6); call > 0; call--)
                tape.Add(chirp, at + (0.14f * call), gain, pan);
        }

        // The room is added once, to the finished mix, so that gusts and birds share one space. At
        // 0.3 it is stronger than the 0.1 that SoundBank gives to effects.
        return tape.InRoom(0.3f);

        // NextSingle returns 0 or more but less than 1, so the result runs from least up to most.
        // Each call moves the shared generator on by one draw.
        float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());
    }

    private static Tone Kick() => Tones.Thump(54f, 0.05f);

    private static Tone Snare() => Tones.Burst(2600f, 0.03f);

    /// <summary>
    /// The same kind of burst as the snare, kept apart from it by a much higher first number and a
    /// shorter second one.
    /// </summary>
    private static Tone Shaker() => Tones.Burst(8500f, 0.012f);

    /// <summary>
    /// A drop of only 150 hertz within 0.035 seconds, too brief to be heard as a slide, so it
    /// passes for a knock.
    /// </summary>
    private static Tone WoodBlock() => Tones.Glide(1150f, 1000f, 0.035f, brightness: 0.4f);
}

/*
 * Declares the sounds of the run, each as a length, a playing volume and a recipe that layers
 * tones on a tape. The initialisers run once, with the class, and store each clip in SoundBank
 * under its property's name; the recipe itself runs only when the clip's samples are asked for.
 * SoundBank brings every effect to the same loudness, so gains inside a recipe only balance its
 * layers, and the volume decides how loud the sound is in play. In the recipes, times are seconds
 * from the start of the tape, and a layer should end within the declared length.
 */
using Tarvo.Audio;
using static Zumbleroo.Content.SoundBank;
using static Zumbleroo.Content.Synthesis.Instruments;
using static Zumbleroo.Content.Synthesis.Tones;

namespace Zumbleroo.Content;

// What is heard on the road. Sounds that come many times a minute are short and played softly.
public static partial class Sounds
{
    /// <summary>
    /// The run's three notes fall at 0, 0.09 and 0.18, so the long whistle at 0.27 comes exactly
    /// one step later and is heard as the fourth note. A new step needs a new start for it.
    /// </summary>
    public static AudioItem RunStart { get; } = Effect(0.9f, 1f, tape => tape
        .Run(Whistle, "G5 C6 E6", 0.09f).Add(Whistle(1568f, 0.25f), 0.27f).Add(Whoosh(400f, 2500f, 0.5f), 0.2f, 0.6f));

    public static AudioItem Jump { get; } = Effect(0.25f, 0.55f, tape => tape
        .Add(Glide(260f, 780f, 0.2f, brightness: 0.4f)).Add(Whoosh(700f, 2200f, 0.22f), gain: 0.4f));

    public static AudioItem Landing { get; } = Effect(0.2f, 0.5f, tape => tape
        .Add(Thump(105f, 0.025f)).Add(Burst(900f, 0.018f), gain: 0.5f));

    /// <summary>
    /// The whoosh and the glide both fall, where those of the jump rise, so the two moves are told
    /// apart by ear.
    /// </summary>
    public static AudioItem Roll { get; } = Effect(0.4f, 0.5f, tape => tape
        .Add(Whoosh(1800f, 350f, 0.38f)).Add(Glide(420f, 190f, 0.2f), gain: 0.25f));

    public static AudioItem LaneChange { get; } = Effect(0.18f, 0.4f, tape => tape.Add(Whoosh(900f, 3000f, 0.17f)));

    /// <summary>
    /// The six bells run from 0.08 to 0.33 seconds, inside the whoosh, which lasts until 0.45.
    /// </summary>
    public static AudioItem FormChange { get; } = Effect(1f, 1f, tape => tape
        .Add(Thump(90f, 0.05f)).Add(Whoosh(300f, 4000f, 0.45f), gain: 0.8f).Run(Bell, "C5 G5 C6 E6 G6 C7", 0.05f, 0.08f, 0.5f));

    public static AudioItem Stumble { get; } = Effect(0.45f, 1f, tape => tape
        .Add(Thump(140f, 0.035f)).Add(Burst(1300f, 0.02f), gain: 0.6f)
        .Add(Glide(480f, 250f, 0.32f, 0.5f, wobble: 0.09f), 0.05f, 0.5f));

    /// <summary>
    /// The quiet bells start at 0.4, over the long falling glide that lasts from 0.15 to 0.9. The
    /// thump's gain of 1.3 puts the blow in front of everything else.
    /// </summary>
    public static AudioItem Failure { get; } = Effect(1.2f, 1f, tape => tape
        .Add(Thump(70f, 0.08f), gain: 1.3f).Add(Burst(700f, 0.06f))
        .Add(Glide(900f, 160f, 0.75f, 0.3f, wobble: 0.05f), 0.15f, 0.45f)
        .Run(Bell, "E7 C7 E7 C7", 0.11f, 0.4f, 0.12f));

    /// <summary>
    /// The pad enters at 0.2, beneath the bells, whose last note starts at 6 × 0.065 = 0.39, and
    /// holds until 0.9 to carry the end.
    /// </summary>
    public static AudioItem Revive { get; } = Effect(1.4f, 1f, tape => tape
        .Add(Whoosh(300f, 3500f, 0.7f), gain: 0.4f).Run(Bell, "C5 E5 G5 C6 E6 G6 C7", 0.065f).Add(Pad(523f, 0.7f), 0.2f, 0.5f));

    public static AudioItem Magnet { get; } = Effect(0.7f, 1f, tape => tape
        .Add(Glide(180f, 620f, 0.65f, brightness: 1f, wobble: 0.12f)));

    /// <summary>
    /// Two springs in a row: the second starts at 0.24, just before the first ends at 0.28, so
    /// there is no gap between them. It ends at 0.66, within the 0.7 of the clip.
    /// </summary>
    public static AudioItem Jumper { get; } = Effect(0.7f, 1f, tape => tape
        .Add(Glide(170f, 430f, 0.28f, 0.6f, wobble: 0.15f)).Add(Glide(260f, 760f, 0.42f, 0.6f, wobble: 0.15f), 0.24f));

    /// <summary>
    /// A short relative of Jumper at a quarter of its volume.
    /// </summary>
    public static AudioItem JumperStep { get; } =
        Effect(0.12f, 0.25f, tape => tape.Add(Glide(240f, 440f, 0.1f, 0.5f, wobble: 0.1f)));

    public static AudioItem BoostEnd { get; } = Effect(0.6f, 0.7f, tape => tape.Run(Marimba, "G5 E5 C5 G4", 0.07f));

    /// <summary>
    /// The bells start at 0.21, which is three steps of 0.07, so horn and bells make one unbroken
    /// climb of six notes.
    /// </summary>
    public static AudioItem ScoreBoost { get; } = Effect(0.9f, 1f, tape => tape
        .Run(Horn, "C5 E5 G5", 0.07f).Run(Bell, "C6 G6 C7", 0.07f, 0.21f));

    public static AudioItem SpeedBoost { get; } = Effect(1.1f, 1f, tape => tape
        .Add(Whoosh(200f, 5000f, 1f)).Add(Glide(150f, 1200f, 0.9f, brightness: 0.8f), gain: 0.35f));

    public static AudioItem Refused { get; } = Effect(0.3f, 0.6f, tape => tape.Run(Horn, "Eb3 C3", 0.11f));

    public static AudioItem BubbleOn { get; } = Effect(0.9f, 1f, tape => tape
        .Add(Glide(220f, 900f, 0.4f, wobble: 0.07f)).Run(Bell, "G6 D7", 0.08f, 0.3f, 0.4f));

    public static AudioItem BubblePop { get; } = Effect(0.5f, 1f, tape => tape
        .Add(Glide(350f, 1700f, 0.06f)).Add(Burst(3200f, 0.02f), 0.04f, 0.7f).Run(Bell, "A6 E6", 0.06f, 0.08f, 0.2f));

    /// <summary>
    /// The second burst, at 0.19, falls among the marimba notes, which run from 0.06 to about 0.39,
    /// like debris landing after the blow.
    /// </summary>
    public static AudioItem WallBreak { get; } = Effect(0.8f, 1f, tape => tape
        .Add(Thump(62f, 0.07f), gain: 1.2f).Add(Burst(1100f, 0.07f))
        .Run(Marimba, "D4 G#3 F4 B3 Eb4 A3", 0.065f, 0.06f, 0.3f).Add(Burst(2400f, 0.03f), 0.19f, 0.4f));

    /// <summary>
    /// The notes climb in whole tones, which gives no sense of a home key, until the last one leaps
    /// from G#6 to C7. Twelve notes at 0.07 start their last at 0.77, well inside the whoosh of
    /// 1.4.
    /// </summary>
    public static AudioItem Portal { get; } = Effect(1.8f, 1f, tape => tape
        .Add(Whoosh(250f, 3000f, 1.4f), gain: 0.7f).Run(Bell, "C5 D5 E5 F#5 G#5 A#5 C6 D6 E6 F#6 G#6 C7", 0.07f, gain: 0.5f));

    /// <summary>Three notes of one chord, so that a line of coins picked at random plays a little tune.</summary>
    public static AudioItem[] Coins { get; } = [Coin("G6", "C7"), Coin("A6", "D7"), Coin("C7", "E7")];

    public static AudioItem BoostPickup { get; } = Effect(0.8f, 1f, tape => tape
        .Add(Glide(400f, 1300f, 0.12f), gain: 0.7f).Run(Bell, "G5 C6 E6 G6", 0.05f, 0.05f));

    public static AudioItem KeyPickup { get; } = Effect(0.9f, 1f, tape => tape
        .Run(Bell, "E6 B6 G#6 E7 B6", 0.055f).Add(Burst(7000f, 0.03f), gain: 0.3f));

    public static AudioItem FruitPickup { get; } = Effect(0.6f, 1f, tape => tape
        .Add(Burst(1800f, 0.015f), gain: 0.6f).Add(Glide(300f, 900f, 0.08f)).Run(Marimba, "A5 D6 F#6", 0.06f, 0.07f));

    /// <summary>
    /// The name is given outright, because the caller's name would be "Coin" for each of them. It
    /// uses the first note alone, as in CoinG6, so two coins that begin on the same note would
    /// share a name. The second note enters at 0.045, while the first still rings.
    /// </summary>
    private static AudioItem Coin(string first, string second) => Effect(0.35f, 0.35f, tape => tape
        .Run(Pluck, first, 0.03f, gain: 0.6f).Run(Pluck, second, 0.18f, 0.045f), $"Coin{first}");
}

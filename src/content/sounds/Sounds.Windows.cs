/*
 * Declares the sounds of buttons, windows, purchases and rewards, recorded through SoundBank like
 * those of the run. C# sets no order between the initialisers of a partial class's separate parts,
 * so a sound here must not be built from one declared in another part.
 */
using Tarvo.Audio;
using static Zumbleroo.Content.SoundBank;
using static Zumbleroo.Content.Synthesis.Instruments;
using static Zumbleroo.Content.Synthesis.Tones;

namespace Zumbleroo.Content;

// What is heard in the windows.
public static partial class Sounds
{
    public static AudioItem Click { get; } = Effect(0.1f, 0.5f, tape => tape
        .Add(Glide(520f, 980f, 0.06f)).Add(Burst(3000f, 0.004f), gain: 0.3f));

    /// <summary>For toggles, sliders, wheels and counting numbers.</summary>
    public static AudioItem Tick { get; } = Effect(0.06f, 0.3f, tape => tape
        .Add(Glide(1400f, 1200f, 0.035f, brightness: 0.4f)));

    /// <summary>
    /// Rises where WindowHide falls, so opening and closing sound like opposites.
    /// </summary>
    public static AudioItem WindowShow { get; } = Effect(0.3f, 0.4f, tape => tape
        .Add(Whoosh(500f, 2200f, 0.2f)).Add(Glide(390f, 660f, 0.1f), 0.1f, 0.5f));

    public static AudioItem WindowHide { get; } = Effect(0.2f, 0.3f, tape => tape.Add(Whoosh(1900f, 500f, 0.18f)));

    public static AudioItem Countdown { get; } = Effect(0.4f, 0.6f, tape => tape.Run(Marimba, "A5", 0.2f));

    public static AudioItem Notification { get; } = Effect(0.8f, 0.6f, tape => tape.Run(Bell, "E6 A6", 0.11f));

    public static AudioItem Purchase { get; } = Effect(0.9f, 1f, tape => tape
        .Add(Burst(5000f, 0.02f), gain: 0.5f).Run(Pluck, "G6 E6 A6", 0.04f, gain: 0.5f).Run(Bell, "C7", 0.1f, 0.14f));

    /// <summary>
    /// Four notes at 0.06 end at 0.24, just where the bells take over, so the two runs join into
    /// one.
    /// </summary>
    public static AudioItem Upgrade { get; } = Effect(0.9f, 1f, tape => tape
        .Run(Marimba, "C5 F5 A5 C6", 0.06f).Run(Bell, "F6 A6", 0.07f, 0.24f));

    /// <summary>
    /// Six notes at 0.08 put the next beat at 0.48, where the bells and the held horn enter
    /// together.
    /// </summary>
    public static AudioItem Reward { get; } = Effect(1.4f, 1f, tape => tape
        .Run(Marimba, "C5 E5 G5 C6 G5 C6", 0.08f).Run(Bell, "E6 G6 C7", 0.06f, 0.48f, 0.7f).Add(Horn(523f, 0.45f), 0.48f, 0.6f));

    /// <summary>
    /// The creak lasts from 0.05 to 0.35, and the bells start the moment it ends.
    /// </summary>
    public static AudioItem ChestOpen { get; } = Effect(1.4f, 1f, tape => tape
        .Add(Thump(120f, 0.03f)).Add(Glide(130f, 240f, 0.3f, 1.6f, wobble: 0.1f), 0.05f, 0.3f)
        .Run(Bell, "G5 B5 D6 G6 B6 D7", 0.055f, 0.35f));

    /// <summary>
    /// The second horn run starts at 0.65, five steps of 0.13, which leaves one step silent after
    /// the first four notes. Two steps later, at 0.91, the chord, the burst and the thump land
    /// together. Both times follow from the step, so changing it means working them out again.
    /// </summary>
    public static AudioItem Fanfare { get; } = Effect(2f, 1f, tape => tape
        .Run(Horn, "G4 C5 E5 G5", 0.13f).Run(Horn, "E5 G5", 0.13f, 0.65f)
        .Add(Horn(1046.5f, 0.7f), 0.91f).Add(Horn(659.3f, 0.7f), 0.91f, 0.6f).Add(Horn(392f, 0.7f), 0.91f, 0.6f)
        .Add(Burst(7000f, 0.14f), 0.91f, 0.3f).Add(Thump(65f, 0.08f), 0.91f));

    /// <summary>
    /// The bell at 0.5 is the sixth beat after five notes at 0.1.
    /// </summary>
    public static AudioItem Summary { get; } = Effect(1.1f, 1f, tape => tape
        .Run(Marimba, "G4 C5 E5 D5 G5", 0.1f).Run(Bell, "C6", 0.1f, 0.5f));
}

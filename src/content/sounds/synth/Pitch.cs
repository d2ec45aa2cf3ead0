namespace Zumbleroo.Content.Synthesis;

/// <summary>A note of the keyboard, counted in semitones with middle C at 60.</summary>
internal readonly record struct Pitch(int Number)
{
    private const string Letters = "C D EF G A B";

    public float Hertz => 440f * MathF.Pow(2f, (Number - 69) / 12f);

    public static Pitch operator +(Pitch pitch, int semitones) => new(pitch.Number + semitones);

    /// <summary>Reads a name such as "C4", "F#5" or "Bb2".</summary>
    public static Pitch Of(string name)
    {
        if (name is not [>= 'A' and <= 'G' and var letter, .. ("" or "#" or "b") and var sign, >= '0' and <= '8' and var octave])
            throw new FormatException($"'{name}' is not a note; expected a letter, an optional # or b, and an octave.");

        var shift = sign switch { "#" => 1, "b" => -1, _ => 0 };
        return new Pitch((12 * (octave - '0' + 1)) + Letters.IndexOf(letter) + shift);
    }

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public Pitch From(Pitch lowest) => lowest + ((((Number - lowest.Number) % 12) + 12) % 12);
}

namespace Zumbleroo.Content.Synthesis;

/// <summary>
/// A looping piece in four-four time over one chord a bar, such as "C Am F G". Its lines are written in eighth notes,
/// with "." for a rest, "-" to hold the note before, and "|" between bars; a line shorter than the piece repeats.
/// </summary>
internal sealed class Score(float beatsPerMinute, string chords, float swing = 0f)
{
    private const int StepsPerBar = 8;

    private static readonly Pitch LowestBass = Pitch.Of("E2");
    private static readonly Pitch LowestChordNote = Pitch.Of("G3");

    private readonly Pitch[][] _triads = [.. chords.Split(' ').Select(Triad)];
    private readonly List<Action<Tape>> _lines = [];

    public float Seconds => Steps * StepSeconds;

    private int Steps => _triads.Length * StepsPerBar;

    private float StepSeconds => 30f / beatsPerMinute;

    /// <summary>A line of note names.</summary>
    public Score Melody(Instrument instrument, string line, float gain, float pan = 0f) =>
        Pitched(instrument, line, gain, pan, (note, _) => [Pitch.Of(note)]);

    /// <summary>A line of the chord's degrees in the bass: 1, 3, 5 and 8.</summary>
    public Score Bass(string line, float gain) => Pitched(Instruments.Bass, line, gain, 0f, (degree, triad) =>
        [triad[0].From(LowestBass) + (Degree(degree, triad).Number - triad[0].Number)]);

    /// <summary>A line of the chord's degrees, an octave above middle C.</summary>
    public Score Arpeggio(Instrument instrument, string line, float gain, float pan) =>
        Pitched(instrument, line, gain, pan, (degree, triad) => [Degree(degree, triad)]);

    /// <summary>A line in which "x" sounds the whole chord.</summary>
    public Score Chords(Instrument instrument, string line, float gain, float pan) =>
        Pitched(instrument, line, gain, pan, (_, triad) => [.. triad.Select(note => note.From(LowestChordNote))]);

    /// <summary>A line in which "x" is a stroke and "o" a soft one.</summary>
    public Score Drum(Func<Tone> drum, string line, float gain, float pan = 0f)
    {
        _lines.Add(tape =>
        {
            var stroke = drum();
            foreach (var (step, symbol, _) in Read(line))
                tape.Add(stroke, TimeOf(step), symbol == "o" ? gain / 2f : gain, pan);
        });
        return this;
    }

    public Tape Record()
    {
        var tape = new Tape(Seconds, loops: true);
        foreach (var line in _lines)
            line(tape);
        return tape.InRoom(0.16f);
    }

    private static Pitch[] Triad(string chord)
    {
        var root = Pitch.Of($"{chord.TrimEnd('m')}4");
        return [root, root + (chord.EndsWith('m') ? 3 : 4), root + 7];
    }

    private static Pitch Degree(string degree, Pitch[] triad) => degree switch
    {
        "1" => triad[0],
        "3" => triad[1],
        "5" => triad[2],
        "8" => triad[0] + 12,
        _ => throw new FormatException($"'{degree}' is not a degree of a chord; expected 1, 3, 5 or 8."),
    };

    private Score Pitched(Instrument instrument, string line, float gain, float pan, Func<string, Pitch[], Pitch[]> pitchesOf)
    {
        _lines.Add(tape =>
        {
            var played = new Dictionary<(Pitch, int), Tone>();
            foreach (var (step, symbol, length) in Read(line))
            {
                foreach (var pitch in pitchesOf(symbol, _triads[step / StepsPerBar]))
                {
                    if (!played.TryGetValue((pitch, length), out var tone))
                        played[(pitch, length)] = tone = instrument(pitch.Hertz, (length - 0.25f) * StepSeconds);
                    tape.Add(tone, TimeOf(step), step % 2 == 0 ? gain : gain * 0.85f, pan);
                }
            }
        });
        return this;
    }

    private float TimeOf(int step) => (step + (step % 2 * swing)) * StepSeconds;

    private IEnumerable<(int Step, string Symbol, int Length)> Read(string line)
    {
        var bars = line.Split(['|', '\n'], StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(bar => bar.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        if (bars.FirstOrDefault(bar => bar.Length != StepsPerBar) is { } uneven)
            throw new FormatException($"The bar '{string.Join(' ', uneven)}' does not have {StepsPerBar} steps.");

        var symbols = bars.SelectMany(bar => bar).ToArray();
        for (var step = 0; step < Steps; step++)
        {
            var length = 1;
            while (symbols[(step + length) % symbols.Length] == "-")
                length++;
            if (symbols[step % symbols.Length] is not ("." or "-") and var symbol)
                yield return (step, symbol, length);
        }
    }
}

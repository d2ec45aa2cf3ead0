namespace Tarvo.Engine;

/// <summary>A scene of fixed length in which each named output plays clips on the animator bound to it.</summary>
public sealed class Timeline(float duration, bool isLooping = false) : Asset
{
    private readonly OrderedDictionary<string, List<(float Start, ClipEntry Entry)>> _cues = [];

    /// <summary>In seconds.</summary>
    public float Duration => duration;

    public bool IsLooping => isLooping;

    /// <summary>Their names, in the order they were first given a clip.</summary>
    public IReadOnlyList<string> Outputs => _cues.Keys;

    /// <summary>Gives an output a clip from a moment on, until its next one. Add an output's clips in rising time.</summary>
    public Timeline Play(string output, ClipEntry entry, float atSeconds = 0f)
    {
        _cues.TryAdd(output, []);
        _cues[output].Add((atSeconds, entry));
        return this;
    }

    /// <summary>The latest of an output's cues that has come by this time, or null.</summary>
    internal (float Start, ClipEntry Entry)? CueAt(string output, float time)
    {
        var cues = _cues.GetValueOrDefault(output);
        for (var i = (cues?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (cues![i].Start <= time)
                return cues[i];
        }

        return null;
    }
}

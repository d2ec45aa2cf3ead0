namespace Zumbleroo.Testing;

/// <summary>What the monkey did with one seed, and what came of it.</summary>
public sealed class MonkeyReport
{
    public int Inputs { get; internal set; }

    /// <summary>Each logged error and each broken rule, with the time at which it first happened.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Where the game came to a dead end; null when it never did.</summary>
    public string? Stuck { get; internal set; }

    /// <summary>The windows, products, adverts, run states and forms that were met, as "kind:name".</summary>
    public SortedSet<string> Reached { get; } = new(StringComparer.Ordinal);

    /// <summary>A digest of every move and of the last save, which a replay must repeat.</summary>
    public string Fingerprint { get; internal set; } = "";
}

using System.Globalization;
using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>
/// One drawn frame: how long it took until the graphics card had finished it, and where that time went on the thread that
/// draws. <see cref="Running"/> is that thread's own processor time and <see cref="Queued"/> the time that it was ready
/// but had no core; the waits are on the game's painters, in the driver's calls that draw and upload (most of which is
/// the thread's own work on a software renderer), in the buffer swap and in the driver's finish; <see cref="Others"/>
/// and <see cref="OthersQueued"/> are what the process's other threads ran and waited for a core meanwhile, the driver's
/// own rasterisers among them. All in milliseconds.
/// </summary>
internal readonly record struct FrameCost(
    double Milliseconds,
    DrawCounts Counts,
    double Running,
    double Queued,
    double Painter,
    double Driver,
    double Swap,
    double Finish,
    double Others,
    double OthersQueued,
    double Compiling,
    double Collecting,
    int Depth)
{
    // So many fields make a line of the record that a frame's process passes to the bench.
    private const int Fields = 14;

    /// <summary>
    /// For a late frame: without the time that its thread waited for a core it would have been in time; or its thread
    /// did little work and waited on nothing of the game's but the driver, whose threads themselves spent much of their
    /// time waiting for a core.
    /// </summary>
    public bool IsTheMachines(double slowMs) =>
        Queued >= Milliseconds - slowMs
        || (Running < slowMs / 2 && Painter + Compiling + Collecting < slowMs / 4
            && (Driver + Swap + Finish < slowMs / 4 || OthersQueued >= Others / 2));

    public string ToLine() => string.Join(
        ' ',
        ((double[])[Milliseconds, Counts.Calls, Counts.Triangles, Running, Queued, Painter, Driver, Swap, Finish, Others, OthersQueued, Compiling, Collecting, Depth])
            .Select(value => value.ToString("0.###", CultureInfo.InvariantCulture)));

    public static FrameCost Parse(ReadOnlySpan<string> fields)
    {
        if (fields.Length != Fields)
            throw new FormatException($"A frame has {Fields} figures, not {fields.Length}.");

        var value = new double[Fields];
        for (var i = 0; i < Fields; i++)
            value[i] = double.Parse(fields[i], CultureInfo.InvariantCulture);
        return new FrameCost(
            value[0], new DrawCounts((int)value[1], (int)value[2]), value[3], value[4], value[5], value[6], value[7], value[8],
            value[9], value[10], value[11], value[12], (int)value[13]);
    }

    /// <summary>Where its time went, and whose it was.</summary>
    public string Describe(double slowMs)
    {
        var depth = Depth switch { 2 => ", reaching the older generations", 1 => ", the youngest", _ => "" };
        var (own, driver, runtime) = (Running - Driver, Driver + Swap + Finish, Compiling + Collecting);
        var whose = Milliseconds <= slowMs ? "in time"
            : IsTheMachines(slowMs) ? "the machine's"
            : runtime >= Math.Max(Math.Max(own, Painter), driver) ? "the runtime's"
            : Painter >= Math.Max(own, driver) ? "the game's, waiting on its painters"
            : driver >= own ? "the game's, in the driver"
            : "the game's own work";
        return $"{Milliseconds:0} ms: on its core {Running:0} ms and waiting for one {Queued:0} ms; waiting on the painters "
            + $"{Painter:0} ms; in the driver's calls {Driver:0} ms, the swap {Swap:0} ms and its finish {Finish:0} ms; other threads ran {Others:0} ms "
            + $"and waited {OthersQueued:0} ms for a core; "
            + $"compiling {Compiling:0} ms and collecting garbage {Collecting:0} ms{depth}: {whose}";
    }
}

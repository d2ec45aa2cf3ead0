using System.Globalization;
using Tarvo.Desktop;

namespace Zumbleroo.Workbench;

/// <summary>
/// One drawn frame: how long it took until the graphics card had finished it, and where that time went on the thread that
/// draws. <see cref="Running"/> is that thread's own processor time and <see cref="Queued"/> the time that it was ready
/// but had no core; the waits are on the game's painters, in the driver's calls that draw and upload (most of which is
/// the thread's own work on a software renderer), in the buffer swap and in the driver's finish; <see cref="Others"/>
/// and <see cref="OthersQueued"/> are what the process's other threads ran and waited for a core meanwhile, all of them
/// the game's: its tasks and painters, the runtime's, the driver's own rasterisers and the sound library's mixer. All in
/// milliseconds.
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

    /// <summary>The time that the drawing thread was neither on a core nor waiting for one: waiting on something.</summary>
    public double Blocked => Math.Max(Milliseconds - Running - Queued, 0);

    /// <summary>
    /// What the machine took from the frame: the time that its thread waited for a core, and, of the time that the thread
    /// waited in the driver's calls, as much as the other threads waited for a core beyond what the process's threads ran
    /// meanwhile, which is the most of those waits that they can have caused. Time blocked on anything else, a read, a
    /// lock or a task, is the game's.
    /// </summary>
    public double Machines =>
        Queued + Math.Min(Math.Max(OthersQueued - Running - Others, 0), Math.Min(Blocked, Driver + Swap + Finish));

    /// <summary>For a late frame: without what the machine took from it, it would have been in time.</summary>
    public bool IsTheMachines(double slowMs) => Milliseconds - Machines <= slowMs;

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

        // What the thread waited on besides the painters, the driver and the collector, which stop it too.
        var blocked = Math.Max(Blocked - Painter - driver - Collecting, 0);
        var whose = Milliseconds <= slowMs ? "in time"
            : IsTheMachines(slowMs) ? "the machine's"
            : runtime >= Math.Max(Math.Max(own, Painter), driver) ? "the runtime's"
            : blocked >= Math.Max(Math.Max(own, Painter), driver) ? "the game's, its thread blocked on a read, a lock or a task"
            : Painter >= Math.Max(own, driver) ? "the game's, waiting on its painters"
            : driver >= own ? "the game's, in the driver"
            : "the game's own work";
        return $"{Milliseconds:0} ms: on its core {Running:0} ms, waiting for one {Queued:0} ms and for neither {Blocked:0} ms; waiting on the painters "
            + $"{Painter:0} ms; in the driver's calls {Driver:0} ms, the swap {Swap:0} ms and its finish {Finish:0} ms; the game's other threads ran "
            + $"{Others:0} ms and waited {OthersQueued:0} ms for a core, of which the machine took {Machines - Queued:0} ms; "
            + $"compiling {Compiling:0} ms and collecting garbage {Collecting:0} ms{depth}: {whose}";
    }
}

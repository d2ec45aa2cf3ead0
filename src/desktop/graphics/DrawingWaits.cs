using System.Diagnostics;

namespace Tarvo.Desktop;

/// <summary>
/// How long the thread that draws has waited, since the process began, on work that it handed to others: the painters'
/// pictures and characters, the buffer swap, and the driver's finish. Read before and after a frame, it tells a frame that
/// waited on the game's own helpers from one whose thread worked, or had its core taken away. Only the drawing thread adds
/// to it, with no lock and no allocation.
/// </summary>
public static class DrawingWaits
{
    private static long _painterTicks;
    private static long _swapTicks;
    private static long _finishTicks;

    public static TimeSpan Painter => Stopwatch.GetElapsedTime(0, _painterTicks);

    public static TimeSpan Swap => Stopwatch.GetElapsedTime(0, _swapTicks);

    public static TimeSpan Finish => Stopwatch.GetElapsedTime(0, _finishTicks);

    internal static void AddPainter(long began) => _painterTicks += Stopwatch.GetTimestamp() - began;

    internal static void AddSwap(long began) => _swapTicks += Stopwatch.GetTimestamp() - began;

    internal static void AddFinish(long began) => _finishTicks += Stopwatch.GetTimestamp() - began;
}

using System.Diagnostics;

namespace Tarvo.Desktop;

/// <summary>
/// How long the thread that draws has spent, since the process began, on work that it handed to others: waiting for the
/// painters' pictures and characters, in the driver's calls, in the buffer swap, and in the driver's finish. Read before
/// and after a frame, it tells a frame that waited on the game's own helpers from one whose thread worked, or had its core
/// taken away. Only the drawing thread adds to it, with no lock and no allocation.
/// </summary>
public static class DrawingWaits
{
    private static long _painterTicks;
    private static long _swapTicks;
    private static long _finishTicks;
    private static long _driverTicks;

    public static TimeSpan Painter => Stopwatch.GetElapsedTime(0, _painterTicks);

    public static TimeSpan Swap => Stopwatch.GetElapsedTime(0, _swapTicks);

    public static TimeSpan Finish => Stopwatch.GetElapsedTime(0, _finishTicks);

    /// <summary>In the driver's calls that draw, resolve and upload: on a software renderer, most of it its own work.</summary>
    public static TimeSpan Driver => Stopwatch.GetElapsedTime(0, _driverTicks);

    internal static void AddPainter(long began) => _painterTicks += Stopwatch.GetTimestamp() - began;

    internal static void AddSwap(long began) => _swapTicks += Stopwatch.GetTimestamp() - began;

    internal static void AddFinish(long began) => _finishTicks += Stopwatch.GetTimestamp() - began;

    internal static void AddDriver(long began) => _driverTicks += Stopwatch.GetTimestamp() - began;
}

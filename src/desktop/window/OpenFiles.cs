using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarvo.Desktop;

/// <summary>
/// Lets the game keep open as many files as it needs at once (what <c>ulimit -n</c> sets), or refuses it in one sentence
/// where the system allows fewer. Past the limit the runtime can load no more of the game's code, and ends the process with
/// a trace at whichever step came first.
/// </summary>
public static partial class OpenFiles
{
    // Measured on a run into the city, every tab of the shop and a crate, with a sound device and without: about 150 at the
    // peak, two for each assembly that the runtime has loaded, and the window's, the sound's and the threads' own. A sound
    // server, what the desktop hands down and what a pile of exceptions loads take some of the rest.
    private const ulong Needed = 256;

    // The system's number for this limit: the same on the processors that the game is built for, though not on all.
    private const int OpenFilesResource = 7;

    /// <summary>
    /// Called before anything else, while a few files may still be opened to say why. Does nothing where the system keeps
    /// no such table.
    /// </summary>
    /// <exception cref="StartupException">The system lets the game keep too few files open.</exception>
    public static void Fit()
    {
        if (!OperatingSystem.IsLinux() || Limits() is not var (soft, hard))
            return;

        // The runtime raises the soft limit to the hard one as it starts; this is for a runtime that did not.
        if (hard >= Needed && (soft >= Needed || Raise(hard)))
            return;

        throw new StartupException(string.Create(CultureInfo.InvariantCulture,
            $"The game needs to keep at least {Needed} files open at once, and this system allows {Math.Min(soft, hard)} (ulimit -n)."));
    }

    private static (ulong Soft, ulong Hard)? Limits() => ProcessTables.Limit("Max open files");

    private static bool Raise(ulong hard)
    {
        var limit = new Limit { Soft = hard, Hard = hard };
        return setrlimit(OpenFilesResource, limit) == 0;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct Limit
    {
        public ulong Soft;
        public ulong Hard;
    }

    [LibraryImport("libc", EntryPoint = "setrlimit")]
    private static partial int setrlimit(int resource, in Limit limit);
}

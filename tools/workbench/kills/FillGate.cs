using System.Diagnostics;

namespace Zumbleroo.Workbench;

/// <summary>
/// A lock between the disk trial and its player, which the trial holds while it fills the disk and raises the flag that
/// says so. While the player holds it, the flag alone tells whether the disk has been filled: nothing fills it meanwhile.
/// </summary>
internal static class FillGate
{
    // The trial holds it for the few milliseconds of a fill; a gate held this long belongs to a process that hangs.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The gate that goes with a flag that says the disk is full, beside it and never on the disk that fills.</summary>
    public static string Of(string fullFlag) => fullFlag + ".gate";

    /// <summary>Waits for the gate and holds it until the result is disposed.</summary>
    public static IDisposable Hold(string gate)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(1))
        {
            try
            {
                // The runtime takes an exclusive lock of the file for a share of none, which another process's open meets.
                return new FileStream(gate, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            }
            catch (IOException) when (waited.Elapsed < Patience)
            {
                // Held by the other side.
            }
        }
    }
}

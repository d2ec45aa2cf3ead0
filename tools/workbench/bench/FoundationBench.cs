/*
 * Measures the helpers inside a rig, each as a small piece of work repeated by PrintBytes, and
 * then whole launches to the lobby.
 */
using Tarvo.Utils;
using Tarvo.Utils.Logger;
using Tarvo.Utils.Pooling;
using Tarvo.Utils.StructBuffer;

namespace Zumbleroo.Workbench;

/// <summary>
/// What the helpers of per-frame code allocate, which should be nothing, and how long a boot without a window
/// takes.
/// </summary>
internal static class FoundationBench
{
    public static void Run()
    {
        // The block disposes the rig before the launches below are timed.
        using (new Rig())
        {
            // Created once, outside the measured work, so that their own allocation is not
            // counted.
            var (text, ring) = (new MutString(32), new CircularBuffer.CircularBuffer<int>(8));
            PrintBytes("mut_string_bytes", () =>
            {
                text.SetValue(-123456, 8);
                text.AppendValue(" x");
                text.AppendValue(2.5f, 1);
            });
            PrintBytes("buffers_bytes", () => ring.PushFront(FillBuffers()));
            PrintBytes("silent_log_bytes", () => Debug.Log($"Frame {Clock.FrameCount} at {Clock.Time:F2}"));
        }

        Samples.Print("boot_to_lobby_ms", Samples.Take(20, () => Harness.InLobby().Dispose()).MedianMs);
    }

    /// <summary>
    /// Prints the mean, so that 1,000 bytes allocated in one call of 1,000 still show as 1.
    /// </summary>
    private static void PrintBytes(string name, Action work) =>
        Samples.Print(name, Samples.Take(1000, work, warmUpSeconds: 0.2).MeanBytes);

    /// <summary>
    /// The result depends on all four buffers, and the caller stores it. Since 7 is among the
    /// values 0 to 17, the sum is taken.
    /// </summary>
    private static int FillBuffers()
    {
        var (loot, picked, counters) = (new StructList20<int>(), new StructList32<byte>(), new StructArray18<ushort>());
        using var pooled = TempList<int>.Rent(4);
        for (byte i = 0; i < 18; i++)
        {
            loot.Add(i);
            picked.Add(i);
            pooled.Add(i);
            counters[i]++;
        }

        return picked.Contains(7) ? loot[3] + pooled[17] + counters.GetHashCode() : 0;
    }
}

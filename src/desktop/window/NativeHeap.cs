using System.Runtime.InteropServices;

namespace Tarvo.Desktop;

/// <summary>
/// Keeps the C heap that the drawing, the software renderer and the window share from holding on to memory that was freed.
/// Only the GNU C library is asked; elsewhere the system's own heap is left as it is.
/// </summary>
internal static partial class NativeHeap
{
    // The GNU library's own numbers for its settings.
    private const int TrimThresholdSetting = -1;
    private const int MmapThresholdSetting = -3;
    private const int ArenaCountSetting = -8;

    // Left alone, the library raises this bound each time a large block is freed, up to 32 MB, after which the start's
    // pictures and shader code are carved from the heap and their holes are kept for as long as the game runs.
    // Blocks as large as this are rare enough that mapping each afresh costs nothing that can be seen.
    private const int LargeBlockBytes = 1 << 20;

    // Once the bound above is set, the library no longer raises the one for the free top of the heap either, which stays
    // at 128 KB: then what the software renderer takes and frees in a drawn frame, two megabytes on average and more than
    // eight in some, goes back to the system at its end and is faulted in afresh in the next, a tenth of the frame. The
    // top may keep this much instead, which spares as many faults as keeping more would; what a burst of pictures leaves
    // there goes back once it has settled (ReturnFreed).
    private const int KeptTopBytes = 16 << 20;

    private static bool _isGnu = OperatingSystem.IsLinux();
    private static int _isReturning;

    /// <summary>Called before the window opens, so that what it allocates is placed the same way.</summary>
    public static void Configure()
    {
        Ask(() => mallopt(MmapThresholdSetting, LargeBlockBytes));
        Ask(() => mallopt(TrimThresholdSetting, KeptTopBytes));
    }

    /// <summary>
    /// Keeps the threads to this many arenas of the heap from now on. Those that the library has made stay, so this is asked
    /// before many threads allocate.
    /// </summary>
    public static void LimitArenas(int count) => Ask(() => mallopt(ArenaCountSetting, count));

    /// <summary>Gives the system back the pages that lie wholly in freed blocks. Takes a few milliseconds.</summary>
    public static void ReturnFreed() => Ask(() => malloc_trim(0));

    /// <summary>
    /// As <see cref="ReturnFreed"/>, on a thread of the pool, where its milliseconds delay no frame. One call at a time:
    /// one asked for while another is under way is not needed.
    /// </summary>
    public static void ReturnFreedAside()
    {
        if (_isGnu && Interlocked.Exchange(ref _isReturning, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(ReturnOnce.Work, preferLocal: false);
    }

    private static void Ask(Func<int> call)
    {
        if (!_isGnu)
            return;

        try
        {
            call();
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            _isGnu = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int mallopt(int setting, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int malloc_trim(nuint keptBytes);

    // One work item for every call, so that a drawn frame that asks allocates nothing.
    private sealed class ReturnOnce : IThreadPoolWorkItem
    {
        public static readonly ReturnOnce Work = new();

        public void Execute()
        {
            ReturnFreed();
            Volatile.Write(ref _isReturning, 0);
        }
    }
}

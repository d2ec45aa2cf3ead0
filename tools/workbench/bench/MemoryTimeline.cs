using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using Tarvo.Desktop;
using TarvoGame.Core;

namespace Zumbleroo.Workbench;

/// <summary>
/// Where a long sitting's memory goes, minute by minute, written to a file as it goes: what is resident, split by the
/// kind of mapping, what the C heap holds and has free, the collector's committed memory and the compiled methods, the
/// mappings that grew most since the minute before, what the renderer's picture sheet holds and took, and the tour's own
/// remarks in between (windows, road skins, chunks first seen), each with its time.
/// </summary>
internal sealed class MemoryTimeline(string path, Renderer renderer) : IDisposable
{
    // The GNU C library gives each thread arena mappings of this size, aligned to it.
    private const long ArenaBytes = 64L << 20;

    // The name given here to anonymous mappings that can be neither read nor written.
    private const string Closed = "(closed)";

    private readonly StreamWriter _file = new(path) { AutoFlush = true };
    private readonly DateTime _start = DateTime.UtcNow;
    private readonly HashSet<string> _seen = [];
    private Dictionary<ulong, (long Size, long Resident, string Name)> _last = [];
    private int _minutes = -1;
    private DateTime _looked;
    private string _window = "";
    private ESkin _skin;

    /// <summary>
    /// Once a second, notes the window on top when it changes, the road's skin when it changes and each chunk at its first
    /// sight; and writes the minute's line once a minute has begun since the last.
    /// </summary>
    public void Look(Harness game)
    {
        var now = DateTime.UtcNow;
        if (now - _looked < TimeSpan.FromSeconds(1))
            return;

        _looked = now;
        if (game.IsBooted)
            LookAtGame(game);

        var minute = (int)(now - _start).TotalMinutes;
        if (minute > _minutes)
            Write(minute);
    }

    public void Remark(string what) => _file.WriteLine($"{Elapsed()} {what}");

    public void Dispose()
    {
        Write(_minutes + 1);
        _file.Dispose();
    }

    private void LookAtGame(Harness game)
    {
        var window = game.TopWindow?.GetType().Name ?? "none";
        if (window != _window)
            Remark(_seen.Add(window) ? $"window {window} (first)" : $"window {window}");
        _window = window;
        if (game.Match.Generator.Skin != _skin)
            Remark($"road skin {_skin = game.Match.Generator.Skin}");
        foreach (var chunk in game.Match.Generator.GeneratedChunks)
        {
            if (_seen.Add($"{chunk.Name} in {_skin}"))
                Remark($"chunk {chunk.Name} in {_skin} (first)");
        }
    }

    private void Write(int minute)
    {
        _minutes = minute;
        var mappings = Mappings();
        var (heap, arenas, code, shared, otherAnonymous, files) = (0L, 0L, 0L, 0L, 0L, 0L);
        foreach (var (start, (size, resident, name)) in mappings)
        {
            if (name == "[heap]")
                heap += resident;
            else if (name.Contains("doublemapper", StringComparison.Ordinal))
                code += resident;
            else if (name.StartsWith("/SYSV", StringComparison.Ordinal) || name.StartsWith("/dev/shm", StringComparison.Ordinal))
                shared += resident;
            else if (name.StartsWith('/'))
                files += resident;
            else if (IsArena(mappings, start, size, name))
                arenas += resident;
            else
                otherAnonymous += resident;
        }

        var info = MallocInfo.Read();
        var collector = GC.GetGCMemoryInfo();
        _file.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{Elapsed()} minute {minute}: rss {Mb(Environment.WorkingSet)} = heap {Mb(heap)} + arenas {Mb(arenas)} "
            + $"+ other anon {Mb(otherAnonymous)} + code {Mb(code)} + shm {Mb(shared)} + files {Mb(files)}; "
            + $"malloc used {Mb(info.Used)} free {Mb(info.Free)} mapped {Mb(info.Mapped)} ({info.MappedBlocks} blocks); "
            + $"gc committed {Mb(collector.TotalCommittedBytes)} heap {Mb(collector.HeapSizeBytes)} "
            + $"(gen2 {Mb(collector.GenerationInfo[2].SizeAfterBytes)} large {Mb(collector.GenerationInfo[3].SizeAfterBytes)} "
            + $"pinned {Mb(collector.GenerationInfo[4].SizeAfterBytes)}, {GC.CollectionCount(2)} full collections, "
            + $"fragmented {Mb(collector.FragmentedBytes)}, large {Mb(collector.GenerationInfo[3].FragmentationAfterBytes)}, "
            + $"paused {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms) "
            + $"managed {Mb(GC.GetTotalMemory(false))}; methods {System.Runtime.JitInfo.GetCompiledMethodCount()} "
            + $"threads {System.Diagnostics.Process.GetCurrentProcess().Threads.Count}; {Pictures()}"));

        var grown = new List<(long Delta, string What)>();
        foreach (var (start, (size, resident, name)) in mappings)
        {
            var before = _last.TryGetValue(start, out var last) ? last.Resident : 0;
            if (resident != before)
                grown.Add((resident - before, $"{start:x} {size >> 10}K {name}"));
        }

        grown.Sort(static (a, b) => Math.Abs(b.Delta).CompareTo(Math.Abs(a.Delta)));
        NoteNewPictures();
        foreach (var (delta, what) in grown.Take(6).Where(change => Math.Abs(change.Delta) >= 256 << 10))
            _file.WriteLine($"    {delta / 1e6:+0.0;-0.0} MB {what}");
        _last = mappings;
    }

    // The renderer keeps its pictures to itself: they are read as a debugger would, and named as it names them.
    private string Pictures()
    {
        var store = Field(renderer, "_textures");
        var packer = Field(Field(store, "_atlas"), "_packer");
        var columns = Field(packer, "_columnHeights") as int[] ?? [];
        return $"sheet {Field(packer, "<Height>k__BackingField")} tall, columns {string.Join('/', columns)}, "
            + $"{(Field(store, "_shared") as System.Collections.ICollection)?.Count} pictures "
            + $"{(Field(store, "_glyphs") as System.Collections.ICollection)?.Count} characters; "
            + $"alone {Mb((Field(Field(store, "_large"), "_bytes") as long?) ?? 0)}";
    }

    // What the sheet took in this minute: how many characters of each typeface and size, and each picture at its size.
    private void NoteNewPictures()
    {
        var store = Field(renderer, "_textures");
        var took = new SortedDictionary<string, int>(StringComparer.Ordinal);
        foreach (var key in (Field(store, "_glyphs") as System.Collections.IDictionary)?.Keys ?? Array.Empty<object>())
        {
            if (!_seen.Add($"glyph {key}"))
                continue;

            // As the key prints itself: "GlyphKey { Font = NAME (Font), Character = C, PixelSize = S, ... }".
            var text = key.ToString() ?? "";
            var size = $"characters {Member(text, "Font")} at {Member(text, "PixelSize")}";
            took[size] = took.GetValueOrDefault(size) + 1;
        }

        foreach (var key in (Field(store, "_shared") as System.Collections.IDictionary)?.Keys ?? Array.Empty<object>())
        {
            if (_seen.Add($"picture {key}"))
                took[$"picture {key}"] = 1;
        }

        if (took.Count > 0)
            _file.WriteLine($"    the sheet took {string.Join("; ", took.Select(pair => $"{pair.Key} x{pair.Value}"))}");
    }

    private static string Member(string text, string name)
    {
        var at = text.IndexOf(name + " = ", StringComparison.Ordinal);
        return at < 0 ? "?" : text[(at + name.Length + 3)..].Split(',', ' ')[0];
    }

    private static object? Field(object? owner, string name) =>
        owner?.GetType().GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)?.GetValue(owner);

    // A thread arena's heap is its used part at the start of a reservation of its own size, the rest of which is closed.
    private static bool IsArena(Dictionary<ulong, (long Size, long Resident, string Name)> mappings, ulong start, long size, string name) =>
        name.Length == 0 && start % ArenaBytes == 0
        && (size == ArenaBytes
            || (mappings.TryGetValue(start + (ulong)size, out var rest) && rest.Name == Closed && size + rest.Size == ArenaBytes));

    private string Elapsed() => (DateTime.UtcNow - _start).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    private static string Mb(long bytes) => (bytes / 1e6).ToString("0.0", CultureInfo.InvariantCulture);

    // Each mapping by its start: its size, its resident bytes and its name (empty for plain anonymous memory).
    private static Dictionary<ulong, (long Size, long Resident, string Name)> Mappings()
    {
        var mappings = new Dictionary<ulong, (long, long, string)>();
        if (!File.Exists("/proc/self/smaps"))
            return mappings;

        var (start, size, name) = (0UL, 0L, "");
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            if (line.StartsWith("Rss:", StringComparison.Ordinal))
            {
                mappings[start] = (size, 1024 * long.Parse(line.AsSpan(4).Trim()[..^3], CultureInfo.InvariantCulture), name);
                continue;
            }

            var dash = line.IndexOf('-');
            if (dash <= 0 || !ulong.TryParse(line.AsSpan(0, dash), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var first))
                continue;

            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var end = ulong.Parse(fields[0].AsSpan(dash + 1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            (start, size, name) = (first, (long)(end - first), fields.Length > 5 ? fields[5].Trim() : "");
            if (name.Length == 0 && fields[1].StartsWith("---", StringComparison.Ordinal))
                name = Closed;
        }

        return mappings;
    }

    // What the GNU C library's heap holds, in use and free, and in blocks mapped on their own.
    private readonly record struct MallocInfo(long Used, long Free, long Mapped, long MappedBlocks)
    {
        public static MallocInfo Read()
        {
            if (!OperatingSystem.IsLinux())
                return default;

            try
            {
                var info = mallinfo2();
                return new((long)info.Used, (long)info.Free, (long)info.Mapped, (long)info.MappedBlocks);
            }
            catch (EntryPointNotFoundException)
            {
                return default;
            }
        }

#pragma warning disable SYSLIB1054 // A struct returned by value: the plain import is enough for a developer's tool.
        [DllImport("libc")]
        private static extern Totals mallinfo2();
#pragma warning restore SYSLIB1054

        [StructLayout(LayoutKind.Sequential)]
        private readonly struct Totals
        {
            public readonly nuint Arena, OrdinaryBlocks, SmallBlocks, MappedBlocks, Mapped, MaxUsed, SmallFree, Used, Free, KeepCost;
        }
    }
}

using Tarvo.Engine.Toolkit;

namespace Tarvo.Engine;

/// <summary>What the host gives the engine for one launch.</summary>
public sealed record LaunchOptions
{
    /// <summary>The folder that holds everything the game stores.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), "Tarvo");

    /// <summary>The read-only folder of files shipped with the game.</summary>
    public string AssetsFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Whether a write waits for the disk. Only a throwaway data folder should do without.</summary>
    public bool FlushesToDisk { get; init; } = true;

    public string ProductName { get; init; } = "";

    public string Version { get; init; } = "1.0.0";

    public TimeProvider WallClock { get; init; } = TimeProvider.System;

    /// <summary>
    /// Times the work that is spread over frames, such as the windows built behind the loader, so that each frame takes
    /// its share and leaves the rest to the next. A replay gives one that only its frames move, or the frames in which
    /// the work is done would follow the machine's speed.
    /// </summary>
    public TimeProvider WorkTimer { get; init; } = TimeProvider.System;

    /// <summary>Fixes every random source; null seeds them differently at each launch.</summary>
    public int? Seed { get; init; }

    /// <summary>Whether the game is asked to show its developer console.</summary>
    public bool HasConsole { get; init; }

    public DeviceFacts Device { get; init; } = new();

    public IPlatform Platform { get; init; } = new DetachedPlatform();

    public ITextMeasurer TextMeasurer { get; init; } = new EstimatedTextMeasurer();

    /// <summary>Null runs silent.</summary>
    public ISoundOutput? SoundOutput { get; init; }

    /// <summary>Null draws nothing.</summary>
    public IRenderer? Renderer { get; init; }

    /// <summary>Null where no picture file can be read or written.</summary>
    public IPictureCodec? Pictures { get; init; }

    /// <summary>The drawing area at launch, in pixels.</summary>
    public (int Width, int Height) DisplaySize { get; init; } = (540, 960);

    /// <summary>Hears the log from the first moment of the launch, on whichever thread writes to it.</summary>
    public Action<LogEntry>? LogSink { get; init; }
}

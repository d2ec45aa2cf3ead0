using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using TarvoGame.Common.View;

namespace Zumbleroo.Testing;

/// <summary>
/// An X server of its own with a temporary folder: real programs run on it, and get real mouse and keyboard events.
/// </summary>
public sealed partial class VirtualScreen : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("zumbleroo-screen-").FullName;
    private readonly List<RunningProgram> _programs = [];
    private readonly RunningProgram _server;
    private readonly string _display;

    /// <param name="depth">Bits for each pixel.</param>
    public VirtualScreen(int depth = 24)
    {
        // The server picks a free display number and prints it when it is ready.
        string[] arguments =
            ["-displayfd", "1", "-screen", "0", $"1280x1024x{depth}", "-fbdir", _folder, "-noreset", "-nolisten", "tcp"];
        _server = new RunningProgram(new ProcessStartInfo("Xvfb", arguments));
        _server.WaitUntil(() => _server.Output.Count > 0);
        _display = $":{_server.Output[0]}";
    }

    /// <summary>The published game where <c>ZUMBLEROO_PUBLISHED</c> names its folder, and else the one that was built.</summary>
    public static string ShippedFolder =>
        Path.GetFullPath(Environment.GetEnvironmentVariable("ZUMBLEROO_PUBLISHED") ?? AppContext.BaseDirectory);

    /// <summary>The folder that <see cref="Start"/> takes the programs from.</summary>
    public string ProgramFolder { get; init; } = AppContext.BaseDirectory;

    public string DataFolder => Path.Combine(_folder, "data");

    public string PreferencesFile => Path.Combine(DataFolder, Preferences.FileName);

    /// <summary>Starts the real game on <see cref="DataFolder"/>, where a new player has already passed the age gate.</summary>
    public RunningProgram StartGame(params string[] arguments) => StartGame([], arguments);

    /// <inheritdoc cref="StartGame(string[])"/>
    /// <param name="environment">As for <see cref="Start"/>.</param>
    public RunningProgram StartGame((string Name, string? Value)[] environment, params string[] arguments)
    {
        Directory.CreateDirectory(DataFolder);
        if (!File.Exists(PreferencesFile))
            File.WriteAllText(PreferencesFile, $$"""{ "{{AgeWindowStep.AgeKey}}": {{Harness.AdultAge}} }""");
        return Start("Zumbleroo", ["--data-dir", DataFolder, .. arguments], environment);
    }

    /// <summary>Starts one of the solution's programs. An environment value of null removes the variable.</summary>
    public RunningProgram Start(string program, string[] arguments, params (string Name, string? Value)[] environment)
    {
        var start = OnThisScreen(Path.Combine(ProgramFolder, program), arguments);
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        _programs.Add(new RunningProgram(start));
        return _programs[^1];
    }

    /// <summary>Waits for the program's window, moves it to the screen's top left corner and returns its number.</summary>
    public string WindowOf(RunningProgram program)
    {
        var window = "";
        program.WaitUntil(() => (window = Send($"search --onlyvisible --pid {program.Id}").FirstOrDefault()) is not null);
        Send($"windowmove {window} 0 0");
        return window!;
    }

    /// <summary>Runs a chain of xdotool commands and returns what it prints.</summary>
    public IReadOnlyList<string> Send(string commands)
    {
        using var tool = new RunningProgram(OnThisScreen("xdotool", commands.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        tool.WaitForExit();
        return tool.Output;
    }

    /// <summary>Pixels count from the screen's top left corner.</summary>
    public void Click(int x, int y) => Send($"mousemove {x} {y} mousedown 1 sleep 0.01 mouseup 1");

    /// <summary>The screen as it is now: 0xRRGGBB for a pixel counted from the top left.</summary>
    public Func<int, int, int> Screenshot()
    {
        // The server keeps its screen in a file: a header of big-endian fields, twelve bytes for each named colour, the rows.
        var file = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        var (firstRow, rowBytes) = (Field(0) + (Field(19) * 12), Field(12));
        return (x, y) => BitConverter.ToInt32(file, firstRow + (y * rowBytes) + (x * 4)) & 0xFFFFFF;

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(index * 4));
    }

    /// <summary>Kills the X server under the programs, as when it crashes, and waits until it is gone.</summary>
    public void KillServer()
    {
        _server.Signal("KILL");
        _server.WaitForExit();
    }

    /// <summary>Stops the X server where it stands, as when it hangs: it keeps every connection and answers none.</summary>
    public void FreezeServer() => _server.Signal("STOP");

    public void Dispose()
    {
        _programs.ForEach(program => program.Dispose());
        if (!_server.HasExited)
        {
            _server.Signal("CONT");
            _server.Signal("TERM");
        }
        _server.WaitForExit();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private ProcessStartInfo OnThisScreen(string file, string[] arguments) => new(file, arguments)
    {
        WorkingDirectory = _folder,
        Environment =
        {
            ["DISPLAY"] = _display,
            ["WAYLAND_DISPLAY"] = null,
            ["XDG_RUNTIME_DIR"] = _folder,
            ["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory()),
        },
    };
}

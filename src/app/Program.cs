/*
 * Takes the game from its command line to its exit code. The options are parsed once the open-file
 * limit is fitted, and Invoke then calls Play, which checks them and the data folder before it
 * hands Start and End to the desktop host. A refusal goes through Refuse, which prints one
 * sentence and gives the exit code: 2 for a wrong command line, 1 for surroundings the game cannot
 * run in.
 */
using System.CommandLine;
using Tarvo.Desktop;
using Tarvo.Services;
using TarvoGame.Core;
using Zumbleroo.Content;
using Zumbleroo.Content.Kit;

// The usual data folder bears this name too, so changing it would leave earlier progress behind in
// the old folder.
const string productName = "Zumbleroo";
const int badUsage = 2;
const int badSurroundings = 1;

// Before anything else: below this limit the runtime may fail to load the code of any later step, the options' included.
try
{
    OpenFiles.Fit();
}
catch (StartupException refusal)
{
    return Refuse(refusal.Message, badSurroundings);
}

var dataDir = new Option<string>("--data-dir") { HelpName = "DIR", Description = "Where progress and settings are kept." };
var window = new Option<string>("--window") { HelpName = "WxH", Description = "The window's size, such as 540x960." };
var fromNotification = new Option<bool>("--from-notification")
{
    Description = "Start as if the newest reminder that has come due had been tapped.",
};
var console = new Option<bool>("--console")
{
    Description = "Show the developer console and print the whole log. F1 reopens a closed console.",
};
var command = new RootCommand("Run, jump and roll through forest and city.") { dataDir, window, fromNotification, console };
command.SetAction(Play);

var parsed = command.Parse(args);
// Only the first error is told, without its full stop because the sentence goes on. With no
// errors, Invoke's result, which is Play's when Play runs, becomes the exit code.
return parsed.Errors is [var error, ..]
    ? Refuse($"{error.Message.TrimEnd('.')}; --help lists the options.", badUsage)
    : parsed.Invoke();

int Play(ParseResult given)
{
    var size = given.GetValue(window) is { } text ? PixelSize.Parse(text) : null;
    // The size is null both for an absent option and for text that is no valid size, so the option
    // is looked at again to tell them apart.
    if (size is null && given.GetValue(window) is not null)
        return Refuse(
            $"--window needs a size such as 540x960, each side from {PixelSize.Smallest} to {PixelSize.Largest}.", badUsage);
    // Path.GetFullPath below throws on an empty name, so a blank one is refused first. An absent
    // option is null and passes.
    if (given.GetValue(dataDir) is { } folder && string.IsNullOrWhiteSpace(folder))
        return Refuse("--data-dir needs the name of a folder.", badUsage);

    var dataFolder = Path.GetFullPath(given.GetValue(dataDir) ?? UsualDataFolder());
    if (FolderObstacle.Find(dataFolder) is { } obstacle)
    {
        // A folder named by the player is a usage error, the usual one is not. If /a/b is a file,
        // --data-dir /a/b/c is refused with "on the way to it '/a/b' is a file" and code 2.
        return given.GetValue(dataDir) is null
            ? Refuse($"The data folder '{dataFolder}' cannot be made, as {obstacle}.", badSurroundings)
            : Refuse($"--data-dir needs a folder, and {obstacle}.", badUsage);
    }

    var options = new LaunchOptions
    {
        ProductName = productName,
        Version = typeof(Program).Assembly.GetName().Version!.ToString(3),
        DataFolder = dataFolder,
        HasConsole = given.GetValue(console),
        LogSink = given.GetValue(console) ? Print : PrintTrouble,
    };

    try
    {
        AddressSpace.Fit();
        Precompiler.Begin([typeof(Match).Assembly, typeof(Precompiler).Assembly]);
        return DesktopHost.Run(options, size, Start, End, Icons.WindowIcon.Texture);
    }
    catch (StartupException refusal)
    {
        return Refuse(refusal.Message, badSurroundings);
    }

    void Start()
    {
        // The tap must come before the boot begins, so that the game starts with it already made.
        if (given.GetValue(fromNotification))
            PlatformServices.Local.Notifications.TapNewestDue();
        Game.Start();
    }

    int End(LaunchEnd how)
    {
        if (LastWord(how, App.Unsaved) is { } sentence)
            Console.Error.WriteLine(sentence);
        // Anything left unsaved gives 1, even when the player asked to quit.
        return App.Unsaved is [] ? 0 : badSurroundings;
    }
}

// Without DoNotVerify, a missing system folder would come back as an empty string and the data
// would land under the current directory.
static string UsualDataFolder() => Path.Combine(
    Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
    productName);

// After a signal or the loss of the display or the window, the window may be gone with the desktop, so this line is all
// that tells of what was lost. A game that ends as asked with all saved has nothing to say; one whose display or window
// went away says why it ended.
static string? LastWord(LaunchEnd end, IReadOnlyList<(string What, SaveTrouble Why)> unsaved)
{
    var ended = end switch
    {
        LaunchEnd.DisplayLost => "The display was lost, so the game ended",
        LaunchEnd.WindowLost => "The game's window was closed by another program, so the game ended",
        LaunchEnd.ConnectionClosed => "Another program closed the game's connection to the display, so the game ended",
        LaunchEnd.DisplayStalled => "The display stopped answering, so the game ended",
        _ => "The game ended",
    };
    if (unsaved is [])
        return end is LaunchEnd.Asked ? null : $"{ended} with your progress and settings saved.";

    // Things lost for the same reason share one clause: progress and settings, both with NoRoom,
    // give "progress and settings, as the disk is full". Any reason but NoRoom is told as a folder
    // that may not be written.
    var reasons = unsaved.GroupBy(item => item.Why, item => item.What).Select(group =>
        $"{string.Join(" and ", group)}, as {(group.Key is SaveTrouble.NoRoom ? "the disk is full" : "the data folder may not be written")}");
    return $"{ended} without saving {string.Join(", and ", reasons)}.";
}

static void Print(LogEntry entry) => Console.Error.WriteLine(entry);

// Without the console a player gets one line for each trouble: traces are for developers.
static void PrintTrouble(LogEntry entry)
{
    if (entry.Level >= LogLevel.Warning)
        Console.Error.WriteLine(entry.ToPlainLine());
}

static int Refuse(string sentence, int exitCode)
{
    Console.Error.WriteLine(sentence);
    return exitCode;
}

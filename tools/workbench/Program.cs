/*
 * Gathers the tools under one root command and returns the chosen one's exit code.
 */
using System.CommandLine;
using System.Globalization;
using Zumbleroo.Workbench;

// Set before any command runs, so that numbers print alike on every machine.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

var root = new RootCommand("The developers' tools for Zumbleroo.")
{
    AutoplayCommand.Create(),
    BenchCommand.Create(),
    MonkeyCommand.Create(),
    KillCommand.Create(),
    DiskCommand.Create(),
    SoundsCommand.Create(),
    ShotsCommand.Create(),
    ProbeCommand.Create(),
    ProgramTour.Create(),
    FrameLaunch.Create(),
};
return root.Parse(args).Invoke();

using Tarvo.Services;

namespace Zumbleroo.Workbench;

/// <summary>One figure from each of the three files. All of them only ever grow.</summary>
internal readonly record struct Progress(int Coins, int Counter, int Payments)
{
    /// <summary>The preference that holds <see cref="Counter"/>.</summary>
    public const string CounterKey = "KillTrialCounter";

    public static Progress Of(Harness game) =>
        new(game.Coins, Preferences.GetInt(CounterKey), PlatformServices.Local.Store.Ledger.Count);

    public bool Covers(Progress other) => Coins >= other.Coins && Counter >= other.Counter && Payments >= other.Payments;
}

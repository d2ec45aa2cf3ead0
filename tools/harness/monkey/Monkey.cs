using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using TarvoGame.Core.UI;

namespace Zumbleroo.Testing;

/// <summary>
/// Plays the whole game at random and without mercy, from a first launch on. Everything follows from the seed, so a seed
/// that fails can be played again.
/// </summary>
public sealed partial class Monkey
{
    private const double MeanSecondsBetweenWaysHome = 150;
    private const double LongestAmbushSeconds = 3;

    private readonly Random _random;
    private readonly Harness _game;
    private readonly Watchdog _watchdog;
    private readonly MonkeyReport _report = new();
    private readonly StringBuilder _diary = new();
    private readonly Action<string>? _trace;

    private Monkey(int seed, Action<string>? trace)
    {
        (_random, _trace) = (new Random(seed), trace);
        _game = new Harness(seed, new WallClock { Zone = Pick(Zones) }, VaryLaunch);
        _watchdog = new Watchdog(_game, _report);
    }

    private Move[] Moves => field ??=
    [
        new(ClickControl, 40, 3),
        new(SeekControl, 14, 0),
        new(DoubleClickControl, 6, 1),
        new(ClickTwoControls, 5, 1),
        new(ClickWithKey, 3, 1),
        new(ClickAnywhere, 5, 2),
        new(PressOrRelease, 2, 1),
        new(DragAnywhere, 3, 1),
        new(TurnWheel, 2, 0.2),
        new(Gesture, 2, 14),
        new(PressUsualKey, 5, 10),
        new(PressAnyKey, 0.3, 0.5),
        new(Linger, 1.5, 1),
        new(LetAutopilotPlay, 0, 3),
        new(LoseFocus, 1, 0.7),
        new(Resize, 0.7, 0.3),
        new(Stall, 0.7, 0.7),
        new(JumpClock, 0.5, 0.2),
        new(UpsetServices, 0.5, 0.1),
        new(Restart, 0.5, 0.25),
    ];

    private bool IsRunning => _game.IsBooted && _game.TopWindow is Hud;

    /// <summary>Plays for so much game time or until it is stuck. <paramref name="trace"/> hears of every move.</summary>
    public static MonkeyReport Play(int seed, TimeSpan length, Action<string>? trace = null)
    {
        var monkey = new Monkey(seed, trace);
        using (monkey._game)
            monkey.Play(length.TotalSeconds);
        return monkey._report;
    }

    private void Play(double seconds)
    {
        try
        {
            FirstLaunch();
            while (_watchdog.Seconds < seconds)
            {
                var stretch = _random.NextDouble() * 2 * MeanSecondsBetweenWaysHome;
                for (var end = Math.Min(_watchdog.Seconds + stretch, seconds); _watchdog.Seconds < end;)
                    MakeMove();
                GoHome();
            }

            Note(WithoutRandomParts(RecordJson.Write(_game.Profile)));
        }
        catch (HarnessException deadEnd)
        {
            _report.Stuck = $"at {_watchdog.Seconds:0.00} s: {deadEnd.Message} {_watchdog.Situation}";
        }

        _watchdog.Quit(killed: false);
        _report.Fingerprint = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(_diary.ToString())), 0, 4);
    }

    private void MakeMove()
    {
        var isRunning = IsRunning;
        var move = PickByWeight(Moves, move => isRunning ? move.InRun : move.InMenus);
        Note(move.Make.Method.Name);
        move.Make();
        _report.Inputs++;

        if (Chance(0.12))
            LieInWait();
        else
            _game.Wait(Chance(0.4) ? _random.NextDouble() * 0.15 : 0.2 + (_random.NextDouble() * 0.6));
    }

    /// <summary>Times the next move for the moment at which a window or the runner changes, where most faults lie.</summary>
    private void LieInWait()
    {
        var (before, end) = (Stage(), _game.Now + LongestAmbushSeconds);
        while (_game.Now < end && Equals(Stage(), before))
            _game.Step();
        _game.Step(Pick([0, 0, 0, 1, 2]));

        object? Stage() => _game.IsBooted
            ? (_game.Lobby.CurrentWindow, _game.RunScreens.CurrentWindow, _game.Match.State, _game.Runner, _game.Coins)
            : null;
    }

    private void GoHome()
    {
        Note(nameof(GoHome));
        LetGo();
        new WayHome(_game).Walk();
        _watchdog.AwaitPaidGoods();

        // The first lessons and the first empty pockets have had their turn by now.
        if (_isToBeRich)
            _game.MakeRich();
        _isToBeRich = false;
    }

    /// <summary>A store's transaction id may end in a random part, which no replay repeats.</summary>
    private static string WithoutRandomParts(string record) => TransactionSuffix().Replace(record, "");

    [GeneratedRegex("(?<=\"local-[0-9]+)-[0-9a-f]+(?=\")")]
    private static partial Regex TransactionSuffix();

    private void Note(string what)
    {
        var line = $"{_watchdog.Seconds,8:0.00} {what} {_watchdog.Situation}";
        _diary.AppendLine(line);
        _trace?.Invoke(line);
    }

    private bool Chance(double share) => _random.NextDouble() < share;

    private T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    private T PickByWeight<T>(IReadOnlyList<T> choices, Func<T, double> weightOf)
    {
        var left = _random.NextDouble() * choices.Sum(weightOf);
        return choices.FirstOrDefault(choice => (left -= weightOf(choice)) < 0, choices[^1]);
    }

    /// <summary>Something to do, and how likely it is among the windows and on the road.</summary>
    private sealed record Move(Action Make, double InMenus, double InRun);
}

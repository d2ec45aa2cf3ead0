using System.Runtime.CompilerServices;
using TarvoGame.Core;
using TarvoGame.Core.Tutorial;
using EAction = TarvoGame.Core.Player.MobActionQueue.EAction;

namespace Zumbleroo.Testing;

/// <summary>Plays a run as a careful player would: it looks at the road ahead and answers with pointer gestures.</summary>
public sealed class Autopilot
{
    /// <summary>The bear goes for walls only while it has time to spare.</summary>
    private const float SpareBearSeconds = 4f;

    private const double Instant = 1e-3;

    private readonly Harness _game;
    private readonly RoadView _road = new();
    private readonly Planner _planner;
    private (Gesture Gesture, double Due) _pending;
    private double _nextLook;
    private double _lastUpright;

    internal Autopilot(Harness game) => (_game, _planner) = (game, new Planner(_road));

    /// <summary>Seconds by which every gesture comes later than meant. The autopilot is not told.</summary>
    public double Lateness { get; set; }

    /// <summary>When false, it steers round boosts where it safely can.</summary>
    public bool WantsBoosts { get; set; } = true;

    private List<TutorTrigger_MakeMobAction> Lessons => _game.Match.Generator.GetAllInChildren<TutorTrigger_MakeMobAction>();

    /// <summary>Plays until the condition holds; fails when the run ends first or it takes too long.</summary>
    public void RunUntil(
        Func<bool> condition, double seconds = 300, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (TryRunUntil(condition, seconds))
            return;

        _game.Log.AssertClean();
        throw new HarnessException(_game.Match.IsFinished
            ? $"The run ended {Whereabouts()} before: {what}"
            : $"Still not so after {seconds} s: {what}");
    }

    /// <summary>Plays for so many seconds; fails when the run ends first.</summary>
    public void RunFor(double seconds)
    {
        var end = _game.Now + seconds;
        RunUntil(() => _game.Now >= end, seconds + 1);
    }

    /// <summary>Plays until the condition holds; answers false when the run ends first or the time is up.</summary>
    public bool TryRunUntil(Func<bool> condition, double seconds = 300)
    {
        for (var deadline = _game.Now + seconds; !condition(); _game.Step())
        {
            if (_game.Match.IsFinished || _game.Now >= deadline)
                return false;

            Steer();
        }

        return true;
    }

    /// <summary>Posts a gesture if it is time to. Whoever steps the game calls this once before each frame.</summary>
    public void Steer()
    {
        if (_game.Runner.State != Player.EState.Roll)
            _lastUpright = Clock.Time;

        if (_game.Now + Instant >= _nextLook && _pending.Gesture == Gesture.None)
        {
            _pending = (Decide(), _game.Now + Lateness);

            // Plans are made of whole beats, so the beat is kept where frames do not divide it.
            var beatBegan = _game.Now - _nextLook < Planner.Beat ? _nextLook : _game.Now;
            _nextLook = beatBegan + (Planner.Beat * (_pending.Gesture == Gesture.None ? 1 : Planner.BeatsPerGesture));
        }

        if (_game.Now + Instant < _pending.Due)
            return;

        // What was meant before the autopilot was last left alone no longer fits the road.
        if (_game.Now < _pending.Due + Planner.Beat)
            Perform(_pending.Gesture);
        _pending = default;
    }

    /// <summary>The runner's place as a map's author would look for it. It is for reports, not for steering.</summary>
    public string Whereabouts()
    {
        var (runner, chunk) = (_game.Runner, _game.Runner.CurrentChunk);
        var row = (int)((runner.Transform.Position.Z - chunk?.Start.Z ?? 0f) / Content.ChunkMap.RowLength) + 1;
        return $"in {chunk?.Name}, row {row}, lane {runner.Track + 2}, at speed {runner.RunSpeed:0.#}";
    }

    internal void Forget() => (_pending, _nextLook) = (default, 0);

    private Gesture Decide()
    {
        var (runner, controller) = (_game.Runner, _game.Controller);
        if (Clock.TimeScale == 0f)
            return AskedByLesson();
        if (_game.Match.State != Match.EState.Run || !controller.IsPlayerControlEnabled || runner.RunSpeed <= 0f)
            return Gesture.None;

        _road.Look(runner.Transform.Position, WantsBoosts, breaksWalls: controller.BearTimer > SpareBearSeconds);
        return _planner.Choose(Ghost.Of(runner, (float)(Clock.Time - _lastUpright)), runner.RunSpeed);
    }

    private Gesture AskedByLesson() =>
        Lessons.Find(lesson => lesson.IsWaiting)?.AwaitedAction switch
        {
            EAction.Left => Gesture.Left,
            EAction.Right => Gesture.Right,
            EAction.Jump => Gesture.Up,
            EAction.Roll => Gesture.Down,
            EAction.Ult => Gesture.DoubleTap,
            _ => Gesture.None,
        };

    private void Perform(Gesture gesture)
    {
        switch (gesture)
        {
            case Gesture.Left: _game.Swipe(-Vector2.UnitX); break;
            case Gesture.Right: _game.Swipe(Vector2.UnitX); break;
            case Gesture.Up: _game.Swipe(Vector2.UnitY); break;
            case Gesture.Down: _game.Swipe(-Vector2.UnitY); break;
            case Gesture.DoubleTap: _game.DoubleTap(); break;
        }
    }
}

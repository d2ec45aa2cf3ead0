namespace Zumbleroo.Testing;

/// <summary>
/// Finds the gesture to make now by trying out the next seconds, beat by beat. Like a player it cannot time a gesture
/// exactly, so a plan counts only if it works both for a prompt hand and for a slow one.
/// </summary>
internal sealed class Planner(RoadView road)
{
    public const float Beat = 0.1f;

    /// <summary>An ordinary hand makes about three gestures a second.</summary>
    public const int BeatsPerGesture = 3;

    private const int BeatsAhead = 20;
    private const int StepsPerBeat = 3;
    private const float StepTime = Beat / StepsPerBeat;

    /// <summary>So every gesture of a plan has a window of at least 0.2 s.</summary>
    private const int SlowHandSteps = 2 * StepsPerBeat;

    /// <summary>Where the beats fall badly no such plan may exist, and a player would still try.</summary>
    private const int HurriedHandSteps = StepsPerBeat + 1;

    /// <summary>In coins: a gesture has to earn something, or the runner would fidget.</summary>
    private const float GestureCost = 0.4f;

    private Dictionary<((int, Ghost.EPose, int, int), int), Plan> _plans = [], _longer = [];
    private int _slowSteps;

    /// <summary>The first gesture of the plan that lasts longest, and of those the one that gains most.</summary>
    public Gesture Choose(Ghost runner, float speed)
    {
        var beats = Math.Min(BeatsAhead, (int)(RoadView.Sight / speed / Beat) - (SlowHandSteps / StepsPerBeat));
        var careful = Search(runner, beats, SlowHandSteps);
        if (careful.Lasts == beats)
            return careful.First;

        var hurried = Search(runner, beats, HurriedHandSteps);
        return hurried.Lasts > careful.Lasts ? hurried.First : careful.First;
    }

    private (Gesture First, int Lasts) Search(Ghost runner, int beats, int slowSteps)
    {
        var slow = runner;
        Advance(ref slow, _slowSteps = slowSteps);
        _plans.Clear();
        _plans[default] = new Plan(runner, slow);

        var beat = 0;
        for (; beat < beats; beat++)
        {
            _longer.Clear();
            foreach (var plan in _plans.Values)
                Branch(plan, beat);
            if (_longer.Count == 0)
                break;

            (_plans, _longer) = (_longer, _plans);
        }

        var best = new Plan { Cost = float.MaxValue };
        foreach (var plan in _plans.Values)
            best = plan.Score > best.Score ? plan : best;
        return (best.First, beat);
    }

    private void Branch(in Plan plan, int beat)
    {
        Extend(plan, Gesture.None, beat);

        // An arch is thin enough to lie between the two hands, where neither would notice it.
        var isAtArch = plan.Prompt.Pose == Ghost.EPose.Rolling && plan.Prompt.IsTooLateToMove(road, _slowSteps * StepTime);
        if (plan.BusyBeats > 0 || isAtArch)
            return;

        Extend(plan, Gesture.Left, beat);
        Extend(plan, Gesture.Right, beat);
        if (plan.Slow.SeesSomethingAhead(road))
        {
            Extend(plan, Gesture.Up, beat);
            Extend(plan, Gesture.Down, beat);
        }
    }

    private void Extend(Plan plan, Gesture gesture, int beat)
    {
        if (!Survives(ref plan.Prompt, gesture) || !Survives(ref plan.Slow, gesture))
            return;

        plan.First = beat == 0 ? gesture : plan.First;
        plan.BusyBeats = gesture == Gesture.None ? Math.Max(plan.BusyBeats - 1, 0) : BeatsPerGesture - 1;

        // Sooner is a little cheaper, so that nothing is left to the last moment.
        plan.Cost += gesture == Gesture.None ? 0f : GestureCost + (beat * 0.001f);

        var likeness = (plan.Prompt.Likeness, plan.BusyBeats);
        if (!_longer.TryGetValue(likeness, out var rival) || plan.Score > rival.Score)
            _longer[likeness] = plan;
    }

    private bool Survives(ref Ghost ghost, Gesture gesture)
    {
        ghost.Make(gesture, road);
        Advance(ref ghost, StepsPerBeat);
        return !ghost.IsLost;
    }

    private void Advance(ref Ghost ghost, int steps)
    {
        for (var step = 0; step < steps && !ghost.IsLost; step++)
            ghost.Advance(StepTime, road);
    }

    private struct Plan(Ghost prompt, Ghost slow)
    {
        public Ghost Prompt = prompt, Slow = slow;
        public Gesture First;
        public int BusyBeats;
        public float Cost;

        public readonly float Score => ((Prompt.Gain + Slow.Gain) / 2f) - Cost;
    }
}

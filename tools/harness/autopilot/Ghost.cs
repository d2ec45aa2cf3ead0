/*
 * Simulates the runner step by step over a RoadView, so that Planner can try out gestures without
 * touching the game. Of copies the real runner's state, Make applies one gesture, and Advance
 * moves the copy along and settles its height, collisions and pickups. Being a struct, it is
 * branched by plain assignment, and each plan keeps its own. IsLost is never cleared once set, so
 * the caller has to check it after Make and Advance and drop the ghost. The road must already have
 * been read by RoadView.Look.
 */
using TarvoGame.Core;
using Zumbleroo.Content;

namespace Zumbleroo.Testing;

/// <summary>
/// The runner as the autopilot imagines it going on. It is a cautious likeness: a stumble or a near miss is the end of it.
/// </summary>
internal struct Ghost
{
    /// <summary>
    /// A jump of height h that lasts T seconds needs gravity 8h/T² and a take-off speed of 4h/T,
    /// which is the form _jumpSpeed takes in Of.
    /// </summary>
    private const float Gravity = 8f * Runners.JumpHeight / (Runners.JumpTime * Runners.JumpTime);
    /// <summary>
    /// Sideways movement is tied to distance run, not to time, so a lane change takes the same
    /// length of road at any speed.
    /// </summary>
    private const float SidewaysPerUnit = 1.4f;
    private const float Shoulder = 0.6f;
    private const float ChestHeight = 0.8f;
    private const float RollingHeight = 0.3f;
    private const float HighestStep = 0.4f;
    private const float Reach = 0.9f;

    /// <summary>A move begun closer than this to an obstacle comes too late.</summary>
    private const float LastMoment = 1.7f;

    private Vector3 _position;
    private float _speed;
    private float _rise;
    private float _jumpSpeed;
    private float _diveSpeed;
    private float _rollLeft;

    public enum EPose
    {
        Running,
        Rolling,
        InAir,
        Diving,
        Flying,
    }

    public EPose Pose { get; private set; }

    /// <summary>The lane that it is in or heading for.</summary>
    public int Lane { get; private set; }

    /// <summary>The worth of what it has picked up.</summary>
    public float Gain { get; private set; }

    public bool IsLost { get; private set; }

    /// <summary>The same for ghosts at one distance that have much the same future.</summary>
    public readonly (int, EPose, int, int) Likeness =>
        (Lane, Pose, (int)(_position.Y * 2f), (int)(Pose == EPose.Rolling ? _rollLeft * 10f : _rise / 2f));

    /// <summary>
    /// The time already rolled has to be passed in, because only the remainder is kept here. A lane
    /// outside -1 to 1 is clamped, as RoadView has just three.
    /// </summary>
    public static Ghost Of(Player runner, float secondsRolled) => new()
    {
        _position = runner.Transform.Position,
        _speed = runner.RunSpeed,
        _rise = runner.Velocity.Y - (Gravity * Clock.DeltaTime / 2f),
        _jumpSpeed = 4f * (runner.UltimateJumpMode
            ? runner.BonusJumpHeight / runner.BonusJumpTime
            : runner.JumpHeight / runner.JumpTime),
        _diveSpeed = runner.TouchdownSpeed,
        _rollLeft = runner.SlideTime - secondsRolled,
        Lane = Math.Clamp(runner.Track, -1, 1),
        Pose = runner.State switch
        {
            Player.EState.Roll => EPose.Rolling,
            Player.EState.StartJump or Player.EState.Jumping or Player.EState.Fall => EPose.InAir,
            Player.EState.TouchDown => EPose.Diving,
            Player.EState.Fly => EPose.Flying,
            _ => EPose.Running,
        },
    };

    /// <summary>Whether anything that a jump or a roll might answer is less than a jump away in its lane.</summary>
    public readonly bool SeesSomethingAhead(RoadView road)
    {
        // Looks 0.7 s ahead: at speed 10 that is 7 units, or 28 slices. It uses the lane being
        // headed for, not the one the body is still in.
        for (var z = _position.Z; z < _position.Z + (_speed * 0.7f); z += RoadView.SliceLength)
        {
            ref readonly var slice = ref road[Lane, z];
            // A slice without any floor holds negative infinity, so a pit counts as something
            // ahead too.
            if (slice.Top > _position.Y || slice.Floor < _position.Y - 1f || slice.RewardHeight > _position.Y + 2f)
                return true;
        }

        return false;
    }

    /// <summary>Whether a move begun at any moment of the next seconds would come too late for an obstacle.</summary>
    public readonly bool IsTooLateToMove(RoadView road, float seconds)
    {
        var (lane, chest) = (RoadLayout.LaneAt(_position.X), _position.Y + ChestHeight);
        // Nose is taken off because NoteBlock already starts a block that far before its face.
        // With zero seconds this leaves 1.7 - 0.6 = 1.1 units to check.
        for (var ahead = (_speed * seconds) + LastMoment - RoadView.Nose; ahead > 0f; ahead -= RoadView.SliceLength)
        {
            if (road[lane, _position.Z + ahead].Blocks(chest, chest))
                return true;
        }

        return false;
    }

    /// <summary>
    /// A gesture that the pose or lane does not allow loses the ghost instead of being ignored,
    /// which makes the planner discard that plan.
    /// </summary>
    public void Make(Gesture gesture, RoadView road)
    {
        var isOnGround = Pose is EPose.Running or EPose.Rolling;
        switch (gesture)
        {
            case Gesture.None:
                return;
            case Gesture.Left when Lane > -1 && Pose != EPose.Diving:
                Lane--;
                break;
            case Gesture.Right when Lane < 1 && Pose != EPose.Diving:
                Lane++;
                break;
            case Gesture.Up when isOnGround:
                (Pose, _rise) = (EPose.InAir, _jumpSpeed);
                break;
            case Gesture.Down when Pose == EPose.Running:
                (Pose, _rollLeft) = (EPose.Rolling, Runners.RollTime);
                break;
            // A dive skips the check for lateness below, as does making no gesture.
            case Gesture.Down when Pose == EPose.InAir:
                (Pose, _rise) = (EPose.Diving, -_diveSpeed);
                return;
            default:
                IsLost = true;
                return;
        }

        // This looks along the lane the body is in now, since Lane may already name the next one.
        IsLost |= IsTooLateToMove(road, 0f);
    }

    public void Advance(float seconds, RoadView road)
    {
        var (fromZ, distance) = (_position.Z, _speed * seconds);
        _position.Z += distance;
        _position.X = Maths.MoveTowards(_position.X, Lane * RoadLayout.LaneWidth, distance * SidewaysPerUnit);

        var lane = RoadLayout.LaneAt(_position.X);
        if (Pose != EPose.Flying)
        {
            FollowGround(road[lane, _position.Z].Floor, seconds, road);
            // Testing both shoulders makes a ghost between two lanes collide with what stands in
            // either.
            IsLost |= _position.Y < -0.05f || Touches(road, -Shoulder) || Touches(road, Shoulder);
        }

        // Each step starts at the slice where the last one stopped, so none is counted twice.
        // Going from 10.1 to 10.6 covers slices 40 and 41.
        for (var i = (int)(fromZ / RoadView.SliceLength); i < (int)(_position.Z / RoadView.SliceLength); i++)
        {
            ref readonly var passed = ref road[lane, i * RoadView.SliceLength];
            // Unwanted items count at any height, while wanted ones must be within reach of the
            // chest.
            if (passed.Worth < 0f || Math.Abs(passed.RewardHeight - _position.Y - ChestHeight) < Reach)
                Gain += passed.Worth;
        }
    }

    private void FollowGround(float floor, float seconds, RoadView road)
    {
        // A floor this far above the feet is a wall face, not a step. It is compared with the
        // height before this step's rise or fall.
        IsLost |= floor > _position.Y + HighestStep;
        if (Pose is EPose.InAir or EPose.Diving)
        {
            // Taking off half of the step's gravity uses the mean speed of the step, which is
            // exact under constant gravity, so step length does not alter the arc.
            _position.Y += (_rise - (Gravity * seconds / 2f)) * seconds;
            _rise -= Gravity * seconds;
            if (_position.Y > floor)
                return;

            // Has to be read before the pose is overwritten. Make accepts Down as a roll only from
            // Running, so the landing comes first and the roll follows.
            var wasDiving = Pose == EPose.Diving;
            (Pose, _position.Y) = (EPose.Running, floor);
            Make(wasDiving ? Gesture.Down : Gesture.None, road);
        }
        else if (floor < _position.Y - HighestStep)
        {
            (Pose, _rise) = (EPose.InAir, 0f);
        }
        else
        {
            (_position.Y, _rise) = (floor, 0f);
            // The time runs down only while rolling, because the pose is tested first.
            if (Pose == EPose.Rolling && (_rollLeft -= seconds) <= 0f)
                Pose = EPose.Running;
        }
    }

    private readonly bool Touches(RoadView road, float sideways)
    {
        // On the ground a single height is tested, so a roll passes under whatever starts above
        // 0.3. In the air the whole body from the feet up counts.
        var (low, high) = Pose switch
        {
            EPose.Running => (ChestHeight, ChestHeight),
            EPose.Rolling => (RollingHeight, RollingHeight),
            _ => (0.01f, ChestHeight),
        };
        return road[RoadLayout.LaneAt(_position.X + sideways), _position.Z].Blocks(_position.Y + low, _position.Y + high);
    }
}

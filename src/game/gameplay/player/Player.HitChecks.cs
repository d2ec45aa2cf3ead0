namespace TarvoGame.Core;

// The runner is not simulated: each frame a few rays tell what lies in the way of its next step.
public sealed partial class Player
{
    private const float SteepestSlope = 45f;

    /// <summary>Rising ground lower than this is left to the second ground ray.</summary>
    private const float RiseMargin = 0.05f;

    /// <summary>The most that the ground may drop in one step without the runner falling.</summary>
    private const float StepDown = 0.1f;

    public ESurfaceType FindGround(Vector3 newPosition, out Vector3 ground)
    {
        var halfway = (Transform.Position + newPosition) / 2f;
        ground = newPosition;
        if (CastDown(halfway, PlayerHeight + RiseMargin, out var rise) && Vector3.Angle(rise.Normal, Vector3.Up) < SteepestSlope)
            ground.Y = rise.Point.Y;

        var found = CastDown(ground, PlayerHeight - StepDown, out var hit);
        ground.Y = found ? hit.Point.Y : float.MinValue;
        return found ? ESurfaceType.Ground : ESurfaceType.Air;
    }

    public EHitCheck CheckForwardHit(Vector3 step, out RayHit hit)
    {
        hit = default;
        var probe = State == EState.Roll ? RollHitCheck : RunHitCheck;
        var isFacing = !HasPredictiveHit && (CastAhead(probe, Math.Abs(step.Z), out hit) || IsOverrun(probe, out hit));
        return isFacing ? Meet(ObstacleOf(hit)) : EHitCheck.Clear;
    }

    /// <summary>Whether a move that starts now comes too late for the obstacle ahead.</summary>
    public EHitCheck CheckForwardHitOnStrafe(out RayHit hit)
    {
        hit = default;
        var isFacing = !HasPredictiveHit && CastAhead(RunHitCheck, StrafeStumbleCheckDistance, out hit);
        if (!isFacing || ObstacleOf(hit) is not { } obstacle)
            return EHitCheck.Clear;

        var gap = hit.Distance - RunHitCheck.LocalPosition.XZ.Length();
        var isCrash = obstacle.Type != BaseObstacle.EType.Stumble && gap < StrafeHitCheckDistance;
        return isCrash ? EHitCheck.Hit : StumbleOnce(obstacle);
    }

    /// <summary>A side of an obstacle or the road's edge makes the runner stumble, never crash.</summary>
    public EHitCheck CheckStrafeHit(Vector3 step, out RayHit hit)
    {
        var origin = State is EState.Jumping or EState.Fall ? Transform.Position : RunHitCheck.Position;
        var end = origin + step;
        if (Math.Abs(end.X) > RoadLayout.HalfWidth)
        {
            hit = new RayHit { Point = end, Normal = end.X < 0f ? Vector3.Right : Vector3.Left, Distance = step.Length() };
            return EHitCheck.Stumble;
        }

        return CastAlong(origin, step, out hit) && IsSide(hit) ? EHitCheck.Stumble : EHitCheck.Clear;
    }

    public EHitCheck CheckJumpHit(Vector3 step, out RayHit hit)
    {
        hit = default;
        if (step.IsNear(Vector3.Zero))
            return EHitCheck.Clear;

        var feetHit = CastAlong(JumpStumbleCheck.Position, step, out var feet);

        // A recorded hit stands in for every obstacle, but the ground must still hold: a dive would go through the road.
        if (HasPredictiveHit)
        {
            hit = feet;
            return feetHit && !IsVertical(feet) ? EHitCheck.Ground : EHitCheck.Clear;
        }

        if (IsOverrun(JumpHitCheck, out hit))
            return Meet(ObstacleOf(hit));
        if (IsOverrun(JumpStumbleCheck, out hit))
            return StumbleOnce(ObstacleOf(hit)!);

        var bodyHit = CastAlong(JumpHitCheck.Position, step, out hit);
        if (bodyHit && IsVertical(hit) && ObstacleOf(hit) is { } obstacle)
            return Meet(obstacle);
        if (!feetHit)
            return bodyHit ? EHitCheck.Ground : EHitCheck.Clear;

        hit = feet;
        return IsVertical(feet) ? EHitCheck.Stumble : EHitCheck.Ground;
    }

    /// <summary>Whether a face that looks at the runner lies within <paramref name="distance"/> beyond a probe.</summary>
    internal bool CastAhead(Transform probe, float distance, out RayHit hit)
    {
        var origin = Transform.Position + (Vector3.Up * probe.LocalY);
        return Physics.CastRay(origin, Transform.Forward, out hit, distance + probe.LocalPosition.XZ.Length(), RunMasks.Solid)
            && Vector3.Angle(hit.Normal, Vector3.Back) < SteepestSlope;
    }

    private static BaseObstacle? ObstacleOf(in RayHit hit) => hit.Collider?.GetInParents<BaseObstacle>();

    private static bool IsSide(in RayHit hit) => hit.Normal.IsNear(Vector3.Left) || hit.Normal.IsNear(Vector3.Right);

    private static bool IsVertical(in RayHit hit) => IsSide(hit) || hit.Normal.IsNear(Vector3.Back);

    private static bool CastAlong(Vector3 origin, Vector3 step, out RayHit hit) =>
        Physics.CastRay(origin, step.Normalized, out hit, step.Length(), RunMasks.Solid);

    private static EHitCheck Meet(BaseObstacle? obstacle) => obstacle switch
    {
        null or { IsPredictiveHitted: true } => EHitCheck.Clear,
        { Type: BaseObstacle.EType.Stumble } => StumbleOnce(obstacle),
        _ => EHitCheck.Hit,
    };

    private static EHitCheck StumbleOnce(BaseObstacle obstacle) =>
        IsAlreadyStumbled(obstacle) ? EHitCheck.Clear : EHitCheck.Stumble;

    /// <summary>Asking marks the obstacle, so it is false only once.</summary>
    private static bool IsAlreadyStumbled(BaseObstacle obstacle)
    {
        (var was, obstacle.IsAlreadyStumbled) = (obstacle.IsAlreadyStumbled, true);
        return was;
    }

    /// <summary>Whether an oncoming obstacle has got past a probe since the last frame. None is faster than the runner.</summary>
    private bool IsOverrun(Transform probe, out RayHit hit)
    {
        var sinceLastFrame = Vector3.Forward * ((RunSpeed * Clock.DeltaTime) + probe.LocalZ);
        return CastAlong(probe.Position - sinceLastFrame, sinceLastFrame, out hit) && ObstacleOf(hit) is MovingObstacle;
    }

    private bool CastDown(Vector3 point, float fromAbove, out RayHit hit) =>
        Physics.CastRay(point + (Vector3.Up * fromAbove), Vector3.Down, out hit, PlayerHeight, RunMasks.Ground);
}

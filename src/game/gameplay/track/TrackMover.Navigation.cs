namespace TarvoGame.Core;

public sealed partial class TrackMover
{
    /// <summary>How far past the start of an entered box the runner must be to follow it.</summary>
    private const float SwitchMargin = 0.1f;

    private readonly List<NavTrigger> _navTriggers = [];
    private readonly Collider[] _navTriggersResult = new Collider[4];
    private CapsuleCollider _playerCapsule = null!;
    private Vector3 _runDirection;
    private NavTrigger? _newTrigger;
    private EasedSpeed _navSpeed;

    /// <summary>The box whose lanes and speed are followed.</summary>
    public NavTrigger? CurrentNavTrigger { get; private set; }

    /// <summary>The boxes that the runner touched at the last step.</summary>
    public IReadOnlyList<NavTrigger> NavTriggers => _navTriggers;

    private void CheckNavTriggers()
    {
        var centre = _trackPosition + _playerCapsule.Center;
        var reach = Transform.Up * ((_playerCapsule.Height / 2f) - _playerCapsule.Radius);
        var count = Physics.FindInCapsule(
            centre - reach, centre + reach, _playerCapsule.Radius, _navTriggersResult, RunMasks.Navigation);

        using var touched = Scratch<NavTrigger>.Rent();
        foreach (var collider in _navTriggersResult.AsSpan(0, count))
        {
            if (!collider.TryGet<NavTrigger>(out var box))
                continue;

            touched.List.Add(box);
            if (!_navTriggers.Contains(box))
                OnEnterNavTrigger(box);
        }

        foreach (var box in _navTriggers)
        {
            if (!touched.List.Contains(box))
                box.Chunk.DoExited();
        }

        _navTriggers.Clear();
        _navTriggers.AddRange(touched.List);
        if (_navTriggers.Count > 0)
            CurrentNavTrigger ??= _navTriggers[0];
    }

    private void OnEnterNavTrigger(NavTrigger box)
    {
        // A warp can land on a seam and so enter two boxes at once; the one further on is the one to follow.
        if (_newTrigger is null || box.GetTrack(0).Start.Z >= _newTrigger.GetTrack(0).Start.Z)
            _newTrigger = box;
        box.Chunk.DoEntered();
    }

    private void SwitchBoxWhenPassed()
    {
        if (_newTrigger is not { } box)
            return;

        var (start, end) = box.GetTrack(_targetTrack);
        var direction = (end - start).Normalized;
        if (Vector3.Dot(_trackPosition - start, direction) <= SwitchMargin)
            return;

        (CurrentNavTrigger, _newTrigger, _runDirection) = (box, null, box.Transform.Forward);
        if (!IsChangingTracks)
            _trackPosition = ClosestOnLine(start, direction);
        _navSpeed.HeadFor(box.Speed, box.AccelerationTime);
    }

    /// <summary>A speed on its way to another. It is a plain value, so a change of form carries it over in mid-ease.</summary>
    private struct EasedSpeed
    {
        private float _from, _to, _elapsed, _duration;

        public readonly float Value =>
            _elapsed >= _duration ? _to : float.Lerp(_from, _to, Ease.InOutCubic.At(_elapsed / _duration));

        /// <summary>From a standstill the speed is taken at once.</summary>
        public void HeadFor(float speed, float seconds)
        {
            if (speed != _to)
                (_from, _to, _elapsed, _duration) = (Value, speed, 0f, Value == 0f ? 0f : seconds);
        }

        public void Advance(float seconds) => _elapsed += seconds;
    }
}

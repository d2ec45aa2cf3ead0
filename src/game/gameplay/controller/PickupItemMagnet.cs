using TarvoGame.Common;
using TarvoGame.Core.Items;
using TarvoGame.Gdi;

namespace TarvoGame.Core;

/// <summary>Reports the items that come into its reach, and pulls the ones it is handed to the runner.</summary>
[CallOrder(ExecutionOrder.ModelOrder + 2)]
public sealed class PickupItemMagnet : Component
{
    private const float TakenWithin = 1f;

    [Authored] internal float _attractSpeed = 10f;
    [Authored] internal float _attractAcceleration = 10f;
    [Authored] internal Collider _tracks3Collider = null!;
    [Authored] internal Collider _track1Collider = null!;
    [Authored] internal Vector3 _attractOffset = new(0f, 1f, 1f);

    private readonly List<(BaseItem Item, double Since)> _attracted = [];

    public event Action<BaseItem>? ItemDetected;

    public bool Enabled3Tracks => _tracks3Collider.IsEnabled;

    public bool Enabled1Track => _track1Collider.IsEnabled;

    protected override void OnCreate() => _tracks3Collider.IsEnabled = _track1Collider.IsEnabled = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.TryGet<BaseItem>(out var item))
            ItemDetected?.Invoke(item);
    }

    protected override void OnUpdate()
    {
        for (var i = _attracted.Count - 1; i >= 0; i--)
        {
            if (!Pull(_attracted[i].Item, (float)(Clock.Time - _attracted[i].Since)))
                _attracted.RemoveAt(i);
        }
    }

    public void Enable3Tracks() => _tracks3Collider.IsEnabled = true;

    public void Disable3Tracks() => _tracks3Collider.IsEnabled = false;

    public void Enable1Track() => _track1Collider.IsEnabled = true;

    public void Disable1Track() => _track1Collider.IsEnabled = false;

    /// <summary>An item that is already taken, pooled or on its way is left alone.</summary>
    public void Attract(BaseItem item)
    {
        if (item.TryBeginAttraction())
            _attracted.Add((item, Clock.Time));
    }

    /// <summary>Answers whether the item is still on its way. The end of the run leaves it in the air.</summary>
    private bool Pull(BaseItem item, float seconds)
    {
        if (!item.IsAlive() || !item.IsAttracted || item.Match.IsFinished)
            return false;

        var target = Transform.Position + _attractOffset;
        var speed = _attractSpeed + (_attractAcceleration * seconds);
        item.Transform.Position = Vector3.MoveTowards(item.Transform.Position, target, speed * Clock.DeltaTime);
        if (Vector3.Distance(item.Transform.Position, target) >= TakenWithin)
            return true;

        item.Transform.Position = item.Controller.Player.Transform.Position;
        if (Enabled3Tracks)
            item.Match.AddMissionsCounter(EMission.PickCoinsWithMagnetInOneRun, item.Match.CoinsPerPick);
        item.Take();
        return false;
    }
}

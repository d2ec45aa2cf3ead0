using Tarvo.Audio;
using Tarvo.Utils.Pooling;

namespace TarvoGame.Core.Items;

/// <summary>Something on the road that the runner takes by touching its trigger.</summary>
public abstract class BaseItem : Component, IPoolable
{
    /// <summary>Where the item belongs, while the magnet has it elsewhere.</summary>
    private Vector3? _home;

    private Tween? _throw;

    public Match Match { get; private set; } = null!;

    public PlayerController Controller { get; private set; } = null!;

    public int PoolId { get; set; }

    public bool IsCached { get; set; }

    internal bool IsAttracted => _home is not null;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.TryGet<Player>(out var player))
            return;

        if (IsValidItem(player, Match))
            Take();
        else
            IgnoreItem(player, Match);
    }

    public virtual void Init(Match match, PlayerController controller, int seed)
    {
        (Match, Controller) = (match, controller);
        Reinit();
    }

    /// <summary>Applies the item as if the runner had touched it.</summary>
    public void Take()
    {
        TakeItem(Controller.Player, Controller, Match);
        Match.ItemOnTriggered(this, Controller.Player);
        SetTouchable(false);
    }

    public void OnGetFromPool()
    {
        IsCached = false;
        SceneObject.SetActive(true);
        Reinit();
    }

    public void OnPutToPool()
    {
        IsCached = true;
        SceneObject.SetActive(false);
        SetTouchable(true);
        _throw?.Kill();
        Transform.LocalPosition = _home ?? Transform.LocalPosition;
        (_home, _throw) = (null, null);
    }

    /// <summary>Hands the item over to the magnet, unless it is taken, pooled or attracted already.</summary>
    internal bool TryBeginAttraction()
    {
        if (IsAttracted || !SceneObject.IsActiveInHierarchy)
            return false;

        _home = Transform.LocalPosition;
        _throw?.Kill();
        SetTouchable(false);
        return true;
    }

    internal void Throw(Vector3 target, float seconds) =>
        _throw = Transform.TweenPosition(target, seconds).WithEase(Ease.OutQuad);

    protected void PlayRandomSFX(AudioItem[]? sounds) => sounds.PlayRandom(this, nameof(BaseItem));

    protected abstract void TakeItem(Player player, PlayerController controller, Match match);

    protected virtual bool IsValidItem(Player player, Match match) => true;

    /// <summary>Runs in place of taking it, when the runner touches an item that is not valid.</summary>
    protected virtual void IgnoreItem(Player player, Match match)
    {
    }

    /// <summary>Runs each time the item is put on the road.</summary>
    protected virtual void Reinit()
    {
    }

    private void SetTouchable(bool touchable) => Get<Collider>()?.IsEnabled = touchable;
}

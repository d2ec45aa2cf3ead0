using Tarvo.Audio;

namespace TarvoGame.Core;

/// <summary>A wall that the bear and the owl go through. Its collider belongs among the solid objects.</summary>
public sealed class BreakableObstacle : BaseObstacle
{
    public float BreakDelay;
    public SceneObject? Solid;
    public SceneObject[] Solids = [];
    public SceneObject? Breaked;
    public SceneObject[] Breakeds = [];
    public AudioItem BreakSFX;

    public event Action<Player?>? Breaking;

    public event Action? Restored;

    public bool IsBreaked { get; private set; }

    /// <summary>A break is under way. The crash repeats on every frame until the wall gives, and must count once.</summary>
    internal bool IsStruck { get; set; }

    protected override void OnCreate() => SwitchBreakState(false, null);

    public override void OnGetFromPool()
    {
        base.OnGetFromPool();
        SwitchBreakState(false, null);
    }

    public void Break(Player? player)
    {
        if (IsBreaked)
            return;

        IsBreaked = true;
        SwitchBreakState(true, player);
        BreakSFX.PlayIfSet(this);
    }

    public void SwitchBreakState(bool broken, Player? player)
    {
        Show(Solid, Solids, !broken);
        Show(Breaked, Breakeds, broken);
        if (broken)
        {
            Breaking?.Invoke(player);
            return;
        }

        IsBreaked = IsStruck = false;
        Restored?.Invoke();
    }

    internal static void Show(SceneObject? one, SceneObject[] more, bool shown)
    {
        one?.SetActive(shown);
        foreach (var other in more)
            other.SetActive(shown);
    }
}

/*
 * Keeps the enabled drawables in one list, which CameraView.Gather walks to call AddTo on those
 * whose layer its camera sees.
 */
namespace Tarvo.Engine;

/// <summary>A component that cameras draw while it is active and enabled.</summary>
public abstract class Drawable : Component
{
    internal static readonly List<Drawable> Shown = [];

    private int _place;

    static Drawable() => App.OnLaunch(Shown.Clear);

    internal abstract void AddTo(CameraView view);

    protected override void OnEnable()
    {
        _place = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        // The last entry fills the gap, so nothing else shifts, but the list's order changes.
        var last = Shown[_place] = Shown[^1];
        last._place = _place;
        Shown.RemoveAt(Shown.Count - 1);
    }
}

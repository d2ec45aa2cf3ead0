using Tarvo.Audio;
using Tarvo.UI.Bindings;
using Tarvo.Utils;

namespace Tarvo.UI;

/// <summary>A screen or dialog that a <see cref="UIManager"/> shows and hides.</summary>
public abstract class UIWindow : APropertyBindableBehaviour, IClickGate
{
    [Authored] internal UIManager? _manager;

    // One of each is played, picked at random.
    [Authored] internal AudioItem[] _showSfx = [];
    [Authored] internal AudioItem[] _hideSfx = [];

    private short _uid;

    /// <summary>The handle of the entry that showed this window last.</summary>
    public UIManager.WindowHandle Handle => new(this, _uid);

    /// <summary>The screen's manager, also for a tab.</summary>
    public UIManager Manager => (_manager = _manager.OrNull() ?? UIManager.FindManager(SceneObject))!;

    /// <summary>The data of the entry that showed this window last.</summary>
    public object? HistoryData { get; private set; }

    /// <summary>True while this is its manager's current window.</summary>
    public bool IsOpened => this.IsAlive() && SceneObject.Scene is not null && Manager?.CurrentWindow == this;

    /// <summary>A window stays on screen for a frame or two after it has given way, and must start nothing more then.</summary>
    public virtual bool TakesClicks => Manager is not { IsViewBehind: true };

    /// <summary>
    /// True for a window whose ground hides all of the world but its edges, or behind which nothing in the world moves. Once
    /// it is shown, the world behind it is kept still as it was, rather than drawn anew in every frame for what shows.
    /// </summary>
    public virtual bool HidesWorld => false;

    /// <summary>Closes in the nearest manager, so a tab closes among its tabs.</summary>
    [Callable]
    public void Close() => SceneObject.Parent?.GetInParents<UIManager>(includeInactive: true)?.Close(Handle);

    /// <summary>Rebinds every bind source in the window's active part, and makes the window's own ready.</summary>
    public void WindowRebindAll()
    {
        using var sources = Scratch<APropertyBindableBehaviour>.Rent();
        SceneObject.CollectInChildren(sources.List);
        foreach (var source in sources.List)
        {
            if (source.SceneObject == SceneObject)
                source.MakeBindReadyAndRebindAll();
            else
                source.RebindAll();
        }
    }

    /// <summary>Called after <see cref="Hide"/>; gives the seconds that the next window waits.</summary>
    public virtual float AnimateHide() => 0f;

    /// <summary>Called after <see cref="Show"/>; gives the seconds that the next switch waits.</summary>
    public virtual float AnimateShow() => 0f;

    public override string ToString() =>
        $"{Name}({GetType().Name}), is opened {IsOpened}{(HistoryData is null ? "" : $", data {HistoryData}")}";

    /// <summary>Whether the back key may close this window. One press may ask twice.</summary>
    protected internal virtual bool TryGoBack() => true;

    /// <param name="fromHistory">False at an entry's first showing, true when the history returns to it.</param>
    protected virtual void Show(bool fromHistory)
    {
        SceneObject.SetActive(true);
        if (ReadyForBind)
            WindowRebindAll();
        PlayRandomSFX(_showSfx);
    }

    /// <param name="toHistory">True when the window is covered or replaced, false when it is closed.</param>
    protected virtual void Hide(bool toHistory)
    {
        SceneObject.SetActive(false);
        PlayRandomSFX(_hideSfx);
    }

    protected void PlayRandomSFX(AudioItem[]? source)
    {
        if (source is null or [])
            return;

        var sound = source is [var only] ? only : source.Random();
        if (sound.HasValue)
            sound.PlayOneShot(this);
        else
            EngineLog.Error("[UIWindow]-[PlayRandomSFX] AudioItem is null", this);
    }

    /// <summary>How managers show and hide a window: its failure is logged, and it is switched on or off all the same.</summary>
    internal static class Internal
    {
        public static void Show(UIWindow owner, short uid, object? data, bool fromHistory)
        {
            (owner._uid, owner.HistoryData) = (uid, data);
            Switch(owner, owner.Show, fromHistory, active: true);
        }

        /// <summary>Shows the entry that showed the window last once more, without its data.</summary>
        public static void ShowAgain(UIWindow owner) => Show(owner, owner._uid, null, fromHistory: true);

        public static void Hide(UIWindow owner, bool toHistory) => Switch(owner, owner.Hide, toHistory, active: false);

        private static void Switch(UIWindow owner, Action<bool> hook, bool viaHistory, bool active)
        {
            try
            {
                hook(viaHistory);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception, owner);
            }

            owner.SceneObject.SetActive(active);
        }
    }
}

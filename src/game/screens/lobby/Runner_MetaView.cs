using Tarvo.Audio;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>The lobby's root and window manager. It plays the music, and plans the reminders when it is left.</summary>
public sealed class Runner_MetaView : UIManagerEx
{
    public AudioItem BaseMusic;

    /// <summary>1 after the start-up, and one more with each return from a run.</summary>
    public int MetaEnterCount { get; private set; }

    public bool IsActive
    {
        get => SceneObject.IsActiveSelf;
        set => SetActive(value);
    }

    public void SetActive(bool active) => SceneObject.SetActive(active);

    protected override void OnCreate()
    {
        Game.World.SetService(this);
        base.OnCreate();
        MakeBindReadyAndRebindAll();
    }

    protected override void OnStart() => Scenes.Active = SceneObject.Scene!;

    protected override void OnEnable()
    {
        MetaEnterCount++;
        if (BaseMusic.HasValue)
            BaseMusic.PlayLooped(this);
    }

    protected override void OnDisable()
    {
        BaseMusic.Stop(this);
        Game.World.GetService<LocalNotificator>()?.ScheduleLocalNotifications();
    }
}

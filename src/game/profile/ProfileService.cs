using Tarvo.GameWorld;
using TarvoGame.Gdi;
using TarvoGame.Profile.Aspects;

namespace TarvoGame.Profile;

/// <summary>Makes the profile at boot and hands it out: <see cref="Cache"/> to read, <see cref="Api"/> to change.</summary>
public sealed class ProfileService : Component, IService
{
    // Space freed on a full disk is used soon, without waiting for the player's next change.
    private const double SecondsBetweenRetries = 5;

    private double _nextRetry;

    /// <summary>Null before the world's ordered start, and when the design data gives no profile.</summary>
    public PlayerProfileActor Cache { get; private set; } = null!;

    public ApiFacade Api => new(Cache);

    public ProfilePrefs Prefs { get; } = new();

    public void OrderedInit(GameWorldBase gameWorld)
    {
        EngineLog.Info("[ProfileService] - OrderedInit");
        try
        {
            Cache = new PlayerProfileActor((GDInfo)gameWorld.Info!);
            gameWorld.SetService(Cache);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    protected override void OnUpdate()
    {
        if (Cache is not { IsSaved: false } || Clock.UnscaledTime < _nextRetry)
            return;

        _nextRetry = Clock.UnscaledTime + SecondsBetweenRetries;
        Cache.SaveIfBehind();
    }

    protected override void OnAppPause(bool paused) => Cache?.SaveIfBehind();

    protected override void OnDestroy()
    {
        Cache?.SaveIfBehind();
        if (Cache is { SaveTrouble: not SaveTrouble.None and var trouble })
            App.TellUnsaved("your progress", trouble);
    }

    /// <summary>The operations on a profile, by topic.</summary>
    public readonly struct ApiFacade(PlayerProfileActor actor)
    {
        public MatchAspect.Ref Match => new(actor);
        public StatsAspect.Ref Stats => new(actor);
        public ShopAspect.Ref Shop => new(actor);
        public CharacterAspect.Ref Character => new(actor);
        public QuestsAspect.Ref Quests => new(actor);
    }

    /// <summary>The place for a profile's own preferences, of which there are none.</summary>
    public sealed class ProfilePrefs;
}

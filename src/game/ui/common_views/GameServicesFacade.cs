using Tarvo.GameWorld;
using Tarvo.GameWorld.View;
using TarvoGame.Gdi;
using TarvoGame.Profile;

namespace TarvoGame.Common.View;

/// <summary>
/// How a view reaches the services of its scene's game world. Without a world, everything but <see cref="View"/>
/// throws.
/// </summary>
public readonly struct GameServicesFacade(Component callSource)
{
    /// <summary>Null only in a scene that no world with a view serves.</summary>
    public GameWorldViewBase View { get; } = callSource.GetService<GameWorldViewBase>()!;

    public GameWorldBase World => FoundView.World;

    public GameSettings Settings => FoundView.Settings;

    public GDInfo Info => GetService<GDInfo>();

    public ProfileService Profile => GetService<ProfileService>();

    private GameWorldViewBase FoundView =>
        View ?? throw new InvalidOperationException("No game world with a view serves this scene.");

    /// <summary>The stored facade, looked up again when it is empty or its view has been destroyed.</summary>
    public static GameServicesFacade Get(ref GameServicesFacade store, Component callSource) =>
        store.View.IsAlive() ? store : store = new GameServicesFacade(callSource);

    /// <summary>Null when the world has no such service, which the game's own world never lacks.</summary>
    public T GetService<T>() where T : class => World.GetService<T>()!;
}

using Tarvo.AssetRefs;
using Tarvo.GameWorld;
using Tarvo.GameWorld.View;
using TarvoGame.Common.View;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;
using TarvoGame.Profile;
using Zumbleroo.Content;

namespace Zumbleroo.Testing;

/// <summary>The whole game on a <see cref="Rig"/>, booted the way the app boots it.</summary>
public sealed partial class Harness : Rig
{
    public const int AdultAge = 30;

    private GameWorldBase? _world;

    /// <summary>
    /// A first launch that has not begun, so that files and stand-ins can be prepared before <see cref="Start"/>.
    /// </summary>
    public Harness(int seed = 1, WallClock? wallClock = null, Func<LaunchOptions, LaunchOptions>? adjust = null)
        : base(seed, wallClock, adjust)
    {
    }

    public GameWorldBase World => FoundWorld ?? throw new HarnessException("The game has no world yet.");

    public GameWorldViewBase View => Service<GameWorldViewBase>();

    public GDInfo Info => Service<GDInfo>();

    /// <summary>The profile to read; <see cref="Api"/> changes it.</summary>
    public PlayerProfileActor Profile => Service<PlayerProfileActor>();

    public ProfileService.ApiFacade Api => Service<ProfileService>().Api;

    /// <summary>The lobby's window manager.</summary>
    public Runner_MetaView Lobby => Service<Runner_MetaView>();

    /// <summary>True once the boot scene has gone and the loader has made way.</summary>
    public bool IsBooted => FoundWorld is { IsBooted: true } && Scenes.ByName(BootScene.Name) is null && !View.IsLoaderShown;

    private GameWorldBase? FoundWorld => _world ??= Scenes.Find<GameWorldBase>();

    /// <summary>A new player who has passed the age gate and has just arrived in the lobby.</summary>
    public static Harness InLobby(
        int seed = 1, WallClock? wallClock = null, Func<LaunchOptions, LaunchOptions>? adjust = null, int age = AdultAge)
    {
        var game = new Harness(seed, wallClock, adjust);
        game.BootToLobby(age);
        return game;
    }

    /// <summary>Begins the boot and steps no frame.</summary>
    public void Start() => Game.Start();

    /// <summary>Boots, having answered the age gate beforehand unless an age is already stored.</summary>
    public void BootToLobby(int age = AdultAge)
    {
        if (!Preferences.Has(AgeWindowStep.AgeKey))
            Preferences.SetInt(AgeWindowStep.AgeKey, age);

        Start();
        StepUntil(() => IsBooted);
    }

    /// <summary>Quits, launches again on the same folder and boots to the lobby.</summary>
    public override void Restart(bool killed = false)
    {
        Relaunch(killed);
        BootToLobby();
    }

    /// <summary>Quits and launches again on the same folder, but does not begin the boot.</summary>
    public void Relaunch(bool killed = false)
    {
        base.Restart(killed);
        _world = null;
        Autopilot.Forget();
    }

    /// <summary>Copies a template of the catalogue into the world's scene, for what the game itself never opens.</summary>
    public T Place<T>(string address) where T : class =>
        new AssetRef<SceneObject>(address).LoadAssetSync()!.Copy(World.Transform).Require<T>();

    /// <summary>Null while the boot has not come that far.</summary>
    public T? FindService<T>() where T : class => FoundWorld?.GetService<T>();

    public T Service<T>() where T : class =>
        World.GetService<T>() ?? throw new HarnessException($"The world has no {typeof(T).Name}.");
}

using Tarvo.Audio;
using Tarvo.GameWorld;
using Tarvo.GameWorld.View;
using Tarvo.Utils.Logger;
using TarvoGame.Common;
using TarvoGame.Core.Skins;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Skins;

namespace TarvoGame.Core;

// Bringing the run scene up, and taking it down.
public sealed partial class Match
{
    public const string BendObjectName = "Curved World Controller";

    /// <summary>The name of the scene with the sky and the bend, if there is one.</summary>
    public string? EnvironmentScene;

    private Scene? _envScene;
    private GameWorldBase _world = null!;
    private AudioManager? _audioManager;

    public GDInfo GdInfo { get; private set; } = null!;

    protected override void OnCreate()
    {
        (_world, _profileCache, GdInfo) = (Game.World, Game.Profile.Cache, Game.Info);
        _world.SetService(this);

        // The magnet only ever meets items; the road's own triggers only ever meet the runner.
        Physics.MeetOnly((Layers.Player, Layers.Item), (Layers.Player, Layers.Default), (Layers.IgnoreRaycast, Layers.Item));

        var (position, rotation, hero) = TakeStartPose();
        Controller = _controllerTemplate.CopyInto(SceneObject.Scene!, position, Quaternion.Identity);
        Controller.Init(
            this, _generator, position, rotation, Player.GetPlayerTemplate(GdInfo, hero), Game.Settings, _profileCache);

        _audioManager = _world.GetService<AudioManager>();
        Ambient.PlayLooped(this);
    }

    protected override void OnStart() => BringUp().Forget();

    protected override void OnDestroy()
    {
        ChunkSkinsManager.ClearOnRestart();
        _audioManager.OrNull()?.StopAllSounds();
        if (_envScene is { IsLoaded: true })
            Scenes.Unload(_envScene);
    }

    /// <summary>Replaces the run scene behind the loading screen.</summary>
    public async Task LoadMatch(string sceneName)
    {
        if (!_world.IsAlive())
        {
            ResetMatch();
            return;
        }

        _world.GetService<GameWorldViewBase>()?.LoadingStart(1f);
        await ReplaceScene(sceneName);
    }

    public Task RestartMatchDebug() => ReplaceScene(SceneObject.Scene!.Name);

    private static StartChunk? FindIntroStage() =>
        Scenes.Find<StartChunk>() is { DoNotPositionPlayer: false } stage ? stage : null;

    private static (Vector3 Position, Quaternion Rotation, EHeroType Hero) TakeStartPose()
    {
        if (FindIntroStage() is { } stage)
            return (stage.StartPosition, stage.StartRotation, EHeroType.Hare);
        if (Scenes.Find<Player>() is not { } standIn)
            return (Vector3.Zero, Quaternion.Identity, EHeroType.Hare);

        standIn.SceneObject.Destroy();
        return (standIn.Transform.Position, standIn.Transform.Rotation, standIn.MobType);
    }

    private async Task ReplaceScene(string sceneName)
    {
        await Scenes.Unload(SceneObject.Scene!);
        await _world.LoadSceneAsync(sceneName);
    }

    private async Task BringUp()
    {
        if (!string.IsNullOrEmpty(EnvironmentScene) && await _world.LoadSceneAsync(EnvironmentScene) is { } environment)
            Adopt(environment);
        await Frame.Next();

        Debug.LogBoot("[Startup] - Match Start");
        State = EState.Intro;
        if (FindIntroStage() is { } stage)
            await stage.PlayIntroAsync(Controller.Player, Controller.Camera);

        Debug.LogBoot("[Startup] - Match Generator Start");
        if (_generator.IsAlive())
        {
            await _generator.PrepareCache(this, Controller);
            _generator.BeginRunFirstTime(this, Controller);
        }


        Debug.LogBoot("[Startup] - Match Generator Done");

        // The forms that the runner changes into are built behind the loader, rather than in the frame of the first change,
        // and copied once and let go, so that the code that copies each kind of their parts is compiled here too. So are
        // the hare's skins, rather than in the first frame of a window that shows one: making a skin sets other cores
        // meshing it, which takes them longer than a frame.
        foreach (var hero in Enum.GetValues<EHeroType>())
            _ = Player.GetPlayerTemplate(GdInfo, hero).SceneObject.CopyAsTemplate();
        var hare = GdInfo.Characters[EHeroType.Hare];
        for (byte skin = 0; skin < hare.Skins.Length; skin++)
            _ = hare.GetSkin(skin);

        // Behind the loader, where a pause is not seen, the start's garbage goes before the game is played.
        var view = _world.GetService<GameWorldViewBase>();
        if (view is not null)
            await view.UntilWorkBehindDone();
        await _world.ClearMemory();
        if (view is not null)
            await view.LoadingDone();

        Debug.LogBoot("[Startup] - Match Loading Done");
        State = EState.Ready;
    }

    private void Adopt(Scene environment)
    {
        Scenes.Active = _envScene = environment;
        if (Array.Find(environment.Roots, root => root.Name == BendObjectName) is not { } bend)
            return;

        SceneObject.Scene!.Add(bend);
        if (bend.Transform.Children is not [var pivot, ..])
            return;

        pivot.SetParent(Controller.Transform);
        pivot.LocalPosition = Vector3.Zero;
    }
}

using Tarvo.AssetRefs;
using TarvoGame.Common.View;

namespace Tarvo.GameWorld.View;

/// <summary>
/// Loads the scene of one state of the game, moves the loader meanwhile, and shows or hides the scene's view root.
/// </summary>
public abstract class GameStateService<TView> : BehaviourEx, IGameStateView, IService, IProgress<float> where TView : Component
{
    private TView? _ui;

    public abstract EGameState Type { get; }

    public bool IsLoaded => Anchor.IsAlive();

    /// <summary>Switching on a state that is not loaded loads it first.</summary>
    public bool IsActive
    {
        get => _ui.IsAlive() && _ui.SceneObject.IsActiveSelf;
        set
        {
            if (_ui.IsAlive())
                _ui.SceneObject.SetActive(value);
            else if (value)
                ActivateAsync().Forget();
        }
    }

    protected abstract AssetRef_Scene StateScene { get; }

    /// <summary>The stretch of the loader's bar that this state's load fills.</summary>
    protected abstract (float From, float To) LoaderShare { get; }

    /// <summary>What the state's scene is known by.</summary>
    protected virtual Component? Anchor => _ui;

    public void OrderedInit(GameWorldBase gameWorld) => FindInScenes();

    public void Report(float value) => Game.World.LoaderSetProgress(0, float.Lerp(LoaderShare.From, LoaderShare.To, value));

    public async Task LoadGameState()
    {
        if (IsLoaded)
            return;

        var scene = await StateScene.LoadSceneAsync(this);
        FindInScenes();
        await OnLoaded(scene);
    }

    public Task UnloadGameState() => Scenes.Unload(Anchor!.SceneObject.Scene!).Completion;

    protected virtual void FindInScenes() => _ui = Scenes.Find<TView>();

    protected virtual Task OnLoaded(Scene scene) => Task.CompletedTask;

    private async Task ActivateAsync()
    {
        await LoadGameState();
        _ui!.SceneObject.SetActive(true);
    }
}

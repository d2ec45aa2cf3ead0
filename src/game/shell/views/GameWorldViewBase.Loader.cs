using Tarvo.UI.Bindings;

namespace Tarvo.GameWorld.View;

public partial class GameWorldViewBase
{
    [Authored] internal SceneObject? _welcomeScreen;
    [Authored] internal SceneObject _loadingScreen = null!;

    private double _loadingFinishTime;

    [Bindable] public float Progress => World?.OverallProgress ?? 0f;

    [Bindable] public int ProgressInt => Maths.RoundToInt(Progress * 100f);

    [Bindable] public string ProgressPercent => World is null ? "" : $"{ProgressInt}%";

    [Bindable] public bool ShowPressAnyKey { get; private set; }

    public bool IsLoaderShown => _loadingScreen.IsActiveSelf || _welcomeScreen is { IsActiveSelf: true };

    [Bindable]
    public bool IsLoadKind(GameWorldBase.ELoadKind kind) => kind == World.CurrentLoadKind;

    public void WelcomeShow(int stage, float progress) => LoaderShow(stage, progress, welcomeLoader: true);

    public void LoaderShow(int stage, float progress, bool welcomeLoader = false)
    {
        ShowScreen(welcomeLoader);
        LoaderSetProgress(stage, progress);
    }

    public void LoaderSetProgress(int stage, float progress) => World.LoaderSetProgress(stage, progress);

    public void LoaderHide()
    {
        _loadingScreen.SetActive(false);
        _welcomeScreen?.SetActive(false);
    }

    public void LoadingStart(float minimumLoadingShowTime = 0f)
    {
        _loadingFinishTime = Clock.UnscaledTime + minimumLoadingShowTime;
        ShowScreen(prefersWelcome: false);
    }

    /// <summary>Hides the loader, but not before the time that <see cref="LoadingStart"/> asked for is over.</summary>
    public async Task LoadingDone()
    {
        if (Clock.UnscaledTime < _loadingFinishTime)
            await Frame.DelayUnscaled(_loadingFinishTime - Clock.UnscaledTime);
        LoaderHide();
    }

    public async Task LoaderWaitPressAnyKey()
    {
        AskForKey(true);
        await Frame.Until(() => !ShowPressAnyKey || Keyboard.WasAnyPressed || Pointer.WasPressed() || Pointer.TouchCount > 0);
        AskForKey(false);
        await Frame.Next();
    }

    [Callable]
    public void AnyKeyPressed() => AskForKey(false);

    private void AskForKey(bool isAsking)
    {
        ShowPressAnyKey = isAsking;
        RebindProperty(nameof(ShowPressAnyKey));
    }

    private void ShowScreen(bool prefersWelcome) =>
        ((prefersWelcome || !World.IsBooted ? _welcomeScreen : null) ?? _loadingScreen).SetActive(true);
}

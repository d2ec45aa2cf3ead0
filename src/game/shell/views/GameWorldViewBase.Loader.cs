using Tarvo.UI.Bindings;

namespace Tarvo.GameWorld.View;

public partial class GameWorldViewBase
{
    [Authored] internal SceneObject? _welcomeScreen;
    [Authored] internal SceneObject _loadingScreen = null!;

    private double _loadingFinishTime;
    private readonly List<Task> _workBehind = [];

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

    /// <summary>Work that the loader's frames are spent on. The loader stays up until it is done.</summary>
    public void KeepUpFor(Task work) => _workBehind.Add(work);

    /// <summary>Until the work given to <see cref="KeepUpFor"/> is done. A failure in it is logged; the game goes on without.</summary>
    public async Task UntilWorkBehindDone()
    {
        while (_workBehind.Count > 0)
        {
            var work = _workBehind[^1];
            _workBehind.RemoveAt(_workBehind.Count - 1);
            try
            {
                await work;
            }
            catch (Exception exception) when (exception is not OperationCanceledException)
            {
                Debug.LogException(exception);
            }
        }
    }

    /// <summary>
    /// Hides the loader, but not before the time that <see cref="LoadingStart"/> asked for is over and the work that it
    /// was kept up for is done.
    /// </summary>
    public async Task LoadingDone()
    {
        if (Clock.UnscaledTime < _loadingFinishTime)
            await Frame.DelayUnscaled(_loadingFinishTime - Clock.UnscaledTime);
        await UntilWorkBehindDone();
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

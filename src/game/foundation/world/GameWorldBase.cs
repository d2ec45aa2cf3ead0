using System.Globalization;
using Tarvo.AssetRefs;
using TarvoGame.Common;

namespace Tarvo.GameWorld;

/// <summary>
/// The root of the world scene: it holds the services, boots them in stages and owns every scene loaded after it.
/// </summary>
[CallOrder(ExecutionOrder.First + 1)]
public abstract partial class GameWorldBase : Component
{
    public const string OfflineHostName = "Offline";

    private const int CompletedStage = 255;

    [Authored] internal SceneObject _services = null!;

    static GameWorldBase() => App.OnLaunch(() =>
    {
        StaticClear();
        SaveDir = null;
    });

    public event Action? ProgressChanged;

    /// <summary>Which load the loader is showing.</summary>
    public enum ELoadKind
    {
        GameWorld,
        Meta,
        Core,
    }

    /// <summary>The folder for saved files; null until the boot begins.</summary>
    public static string? SaveDir { get; set; }

    public SceneObject ServicesGO => _services;

    public bool IsBooted { get; private set; }

    public EWorkMode WorkMode { get; set; }

    public bool IsOnline => WorkMode == EWorkMode.Online;

    public EOfflineReason OfflineReason { get; set; }

    public ELoadKind CurrentLoadKind { get; set; }

    public int Stage { get; set; }

    /// <summary>0 to 1.</summary>
    public float OverallProgress { get; set; }

    public DateTime GetBuildDate() => Assets.Load<TextResource>("Build/Date.txt")?.Text is { Length: > 0 } text
        ? DateTime.Parse(text, CultureInfo.InvariantCulture)
        : Clock.Now;

    /// <summary>The short boot for a scene that is started without the boot scene: services only, all inside the call.</summary>
    public void FastBoot(EWorkMode workMode)
    {
        EarlyInit(workMode);
        PreInit();
        InitializeServices(workMode);
        IsBooted = true;
    }

    public void EarlyInit(EWorkMode workMode)
    {
        Debug.LogBoot($"[GameWorldBase] - Boot: {workMode}");
        WorkMode = workMode;
        SaveDir = App.DataFolder;
        try
        {
            Directory.CreateDirectory(SaveDir);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // The game plays all the same: every save fails, and the player is told so.
            Debug.LogWarning($"[GameWorldBase] - EarlyInit: the save folder cannot be made: {exception.Message}");
        }
        Scenes.Active = SceneObject.Scene!;
    }

    public void LoaderSetProgress(int stage, float overallProgress)
    {
        (Stage, OverallProgress) = (stage, Maths.Clamp01(overallProgress));
        ProgressChanged.Raise();
    }

    protected override void OnCreate()
    {
        RegisterGameScene(SceneObject.Scene!);
        SceneResolver.SceneLoader = LoadSceneAsync;
    }

    protected virtual void PreInit()
    {
    }

    protected virtual Task PreInitAsync() => Task.CompletedTask;

    /// <summary>Runs when every service has been initialised.</summary>
    protected virtual void CustomInitServices()
    {
    }

    /// <summary>Loads what the game starts with.</summary>
    protected abstract Task StartUp();

    private async Task Boot(EWorkMode workMode)
    {
        EarlyInit(workMode);
        PreInit();
        await PreInitAsync();
        InitializeServices(workMode);
        await Frame.Next();

        Debug.LogBoot($"[GameWorldBase] - Boot: {GetType().Name}");
        await StartUp();
        IsBooted = true;
        LoaderSetProgress(CompletedStage, 1f);
    }

    /// <summary>What only the boot logic calls.</summary>
    public static class Internal
    {
        public static Task Boot(GameWorldBase baseWorld, EWorkMode workMode) => baseWorld.Boot(workMode);
    }
}

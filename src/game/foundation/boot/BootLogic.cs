/*
 * Boots the game from its first scene. Creation claims the single boot of this run and collects
 * the steps; start then reads the optional configuration and launches the boot as a task that
 * nothing awaits. That task runs the steps in order, loads the world scene, boots the world found
 * there and finally unloads the scene it began in. A static flag keeps a second instance from
 * booting again until the next launch clears it.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvo.AssetRefs;
using Tarvo.Boot.View;
using Tarvo.GameWorld;
using Tarvo.GameWorld.Core;
using Tarvo.GameWorld.View;
using Tarvo.Utils;
using TarvoGame.Common;

namespace Tarvo.Boot;

/// <summary>The root of the first scene: it runs the boot steps below it, boots the game world and unloads its scene.</summary>
[CallOrder(ExecutionOrder.First)]
public sealed class BootLogic : Component
{
    [Authored] internal EWorkMode _startMode = EWorkMode.Offline;
    [Authored] internal string _configFilePath = "";
    [Authored] internal AssetRef_Scene _worldSceneRef;

    private static bool _isAlreadyBooted;

    private BootStepBase[] _clientSteps = [];

    static BootLogic() => App.OnLaunch(ClearOnEnterPlayMode);

    public string ConfigFilePath => _configFilePath;

    public static void ClearOnEnterPlayMode() => _isAlreadyBooted = false;

    /// <summary>A relative path is one inside the assets folder.</summary>
    public static string FindConfigFile(string? path) => path.IsNullOrEmpty() ? "" : Assets.PathOf(path);

    /// <summary>Null when the file cannot be read.</summary>
    public static string? LoadConfigFile(string? path)
    {
        var fullPath = FindConfigFile(path);
        try
        {
            var text = SafeFile.ReadText(fullPath);
            Debug.LogBoot($"[BootLogic]-[LoadConfigFile] Loading boot config file from {fullPath}");
            return text;
        }
        catch (Exception exception) when (exception is ArgumentException || SafeFile.IsFileError(exception))
        {
            Debug.LogError($"[BootLogic]-[LoadConfigFile] Boot config file {fullPath} is not found");
            return null;
        }
    }

    public Task ExecuteBootSteps(IReadOnlyList<BootStepBase> steps) => BootSteps.Run(this, steps);

    protected override void OnCreate()
    {
        var device = Device.Facts;
        Debug.LogBoot($"[BootLogic] Boot Awake: Hardware: model {device.Model}, name {device.Name}, type {device.Type}, " +
            $"frequency {device.ProcessorMegahertz}, proc {device.Processor}, screen {Display.Width} x {Display.Height}, " +
            $"dpi {device.Dpi}");

        // A disabled instance leaves before the flag is set, so another can still boot; once the
        // flag is set, later instances destroy themselves here.
        if (!IsEnabled || _isAlreadyBooted)
        {
            IsEnabled = false;
            SceneObject.Destroy();
            return;
        }

        _isAlreadyBooted = true;
        Debug.LogBoot($"[BootLogic]-[ManageLog] Logs management: Disable logs {false} ");
        // Collecting also hides the object of each enabled step, so a step placed on this very
        // object would deactivate the boot logic too.
        _clientSteps = BootSteps.Collect(this);
        Display.KeepAwake = true;
    }

    protected override void OnStart()
    {
        // The configuration comes before the steps because BootConfigFile.Member throws while none
        // is loaded.
        if (!_configFilePath.IsNullOrEmpty())
            ReadConfiguration();
        (_startMode == EWorkMode.RemoteHost ? BootHost() : BootClient()).Forget(Debug.LogException);
    }

    private static Task BootHost() => Task.FromException(new NotImplementedException("Load and execute server boot steps"));

    private void ReadConfiguration()
    {
        // An unreadable file (null) and an empty one both leave SettingsFile as it was.
        if (LoadConfigFile(_configFilePath) is not { Length: > 0 } text)
            return;

        try
        {
            // Valid JSON that is not an object, such as [1], gives null from the cast and is then
            // handled like malformed text.
            BootConfigFile.SettingsFile = JsonNode.Parse(text) as JsonObject
                ?? throw new JsonException("Expected a JSON object.");
        }
        catch (JsonException exception)
        {
            Debug.LogError($"[BootLogic]-[Start] Config file {_configFilePath} parsing error:\n{exception}");
        }

        Debug.LogBoot($"[BootLogic]-[Start] Config file {_configFilePath} loaded, {text.Length} characters.");
    }

    private async Task BootClient()
    {
        // The installation's identifier stays out of the log, which players paste into reports.
        Debug.LogBoot("[BootLogic] - BootClient");
        Analytics.Boot.Preload(0);
        // A failing step does not end the boot: it is logged and skipped, and the world still
        // loads.
        await ExecuteBootSteps(_clientSteps);

        Debug.LogBoot("[BootLogic] - BootClient, all steps finished, loading Game World");
        // Taken before the world scene loads, while the active scene is still the one to unload.
        var bootScene = Scenes.Active;
        var worldScene = await _worldSceneRef.LoadSceneAsync();
        if (worldScene.FindOnRoots<GameWorldBase>() is { } world)
        {
            // Started but not yet awaited, so that the loader can be watched meanwhile; the await
            // below rethrows a failure, and the boot scene then stays loaded.
            var booting = GameWorldBase.Internal.Boot(world, _startMode);
            await HideUnderLoader(world, booting);
            await booting;
        }

        Debug.LogBoot("[BootLogic] - BootClient game world booted, unloading Boot stage");
        await Scenes.Unload(bootScene);
        Debug.LogBoot("[BootLogic] - BootClient finished");
    }

    // The world's loader soon covers the boot screen, which lies under it until its scene goes; its pictures need not be
    // kept for that.
    private static async Task HideUnderLoader(GameWorldBase world, Task booting)
    {
        // Checks once a frame, and a world without a view service counts as showing no loader. The
        // loop also ends when booting completes or fails, and the boot screen is then left active.
        while (!booting.IsCompleted && world.GetService<GameWorldViewBase>() is not { IsLoaderShown: true })
            await Frame.Next();
        if (!booting.IsCompleted)
            Scenes.Find<BootClientView>()?.SceneObject.SetActive(false);
    }
}

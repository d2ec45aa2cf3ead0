using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvo.Engine.Toolkit;
using Tarvo.Localization;

namespace Tarvo.Boot.View;

/// <summary>Shows its object's own content for a while, or else the pictures that the boot configuration lists.</summary>
public sealed class ShowImageStep : BootStepBase
{
    /// <summary>
    /// Seconds for each picture, in real time: the first frames of a launch may each take longer than the longest step of
    /// the game's clock while the driver compiles, which must not keep the picture up for longer. An entry's own time
    /// replaces it, also for the entries after it.
    /// </summary>
    public float ShowTime = 2f;

    public bool HideAfterShowTime = true;
    public string ConfigFileNodeName = "";

    public override bool DisableAfterExecution => HideAfterShowTime;

    public override async Task Execute(IProgress<float> stepProgress)
    {
        if (ConfigFileNodeName.IsNullOrEmpty())
            await ForShowTime();
        else if (BootConfigFile.Member(ConfigFileNodeName) is { } entries)
            await ShowExternalPictures(entries.AsArray());
    }

    protected override void OnCreate() => Get<TextureView>()?.IsEnabled = false;

    private async Task ShowExternalPictures(JsonArray entries)
    {
        foreach (var entry in entries.OfType<JsonObject>())
        {
            try
            {
                await ShowExternalPicture(entry);
            }
            catch (Exception exception)
            {
                Debug.LogError(
                    $"[ShowImageStep] Exception while showing external splash image {entry}, skip image:\n{exception}");
            }
        }

        if (HideAfterShowTime)
            Get<TextureView>()?.Texture = null;
    }

    private async Task ShowExternalPicture(JsonObject entry)
    {
        if (entry["TexturePath"] is JsonValue path && path.GetValueKind() == JsonValueKind.String && !TryShow((string)path!))
            return;

        if (entry["ShowTime"] is JsonValue time && time.TryGetValue(out float seconds))
            ShowTime = seconds;
        await ForShowTime();
    }

    private FrameWait ForShowTime()
    {
        var end = Clock.RealTime + ShowTime;
        return Frame.Until(() => Clock.RealTime >= end);
    }

    private bool TryShow(string path)
    {
        var texture = FileTools.ReadTexture(path);
        Debug.LogBoot(
            $"[ShowImageStep] - Loaded external splash screen from {Assets.PathOf(path)}, result {texture is not null}");
        if (texture is null)
            return false;

        var surface = Require<TextureView>();
        (surface.IsEnabled, surface.Texture, surface.UiRect.Size) = (true, texture, texture.Size);
        Get<AspectFitter>()?.Aspect = texture.Size.X / texture.Size.Y;
        return true;
    }
}

/*
 * Collects device and software facts as two lines of text for the system tab. SetupInfo wires one
 * button that copies both lines to the clipboard and one that shows or hides them. The text is
 * built anew at each click, so it holds the current display size, network state and language.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Services;

namespace Tarvo.GameWorld.Cheats;

public sealed partial class SystemCheatsTab
{
    // The log is kept in no file.
    private const string LogPath = "standard error";

    public static string GetHardwareInfo()
    {
        var device = Device.Facts;
        return $"Hardware: model {device.Model}, name {device.Name}, type {device.Type}, frequency {device.ProcessorMegahertz}, "
            + $"proc {device.Processor}, gpu {device.GraphicsName}, gpu API {device.GraphicsVersion}, "
            + $"screen {Display.Width} x {Display.Height}, dpi {Maths.RoundToInt(device.Dpi)}";
    }

    public static string GetSoftwareInfo() =>
        $"Software: OS {Device.Facts.OperatingSystem}, device id {Device.UniqueId}, "
        + $"appid {PlatformServices.Settings.ApplicationId}, log path {LogPath}, appdata path {App.AssetsFolder}, "
        + $"appdata persistent path {App.DataFolder}, network {PlatformServices.Network.Reachability}, "
        + $"sys language {Device.Language}, Engine {typeof(App).Assembly.GetName().Version?.ToString(3)}";

    private static void SetupInfo(SceneObject group)
    {
        var (hardware, software) = (group.Element("HWInfo"), group.Element("SWInfo"));
        group.Element("Copy").OnClick(() => App.Platform.Clipboard = $"{GetHardwareInfo()}\n{GetSoftwareInfo()}");
        group.Element("Expand").OnClick(() =>
        {
            // Only the hardware label's state is read, and both labels get its opposite, so they
            // stay in step.
            var isShown = !hardware.IsActiveSelf;
            hardware.SetActive(isShown);
            software.SetActive(isShown);
            (hardware.Part<Label>().Text, software.Part<Label>().Text) = (GetHardwareInfo(), GetSoftwareInfo());
        });
    }
}

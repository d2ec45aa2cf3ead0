/*
 * Fills the elements of the system tab and connects them to the engine. SetupGUI must run first,
 * because it stores the meter and the settings that the frame and log groups read. The sliders
 * read and write the engine's clock and frame values directly, so those are not remembered here,
 * while the caption toggle and the log choices go through Settings, which saves them.
 */
using Tarvo.Engine.Toolkit;
using static System.FormattableString;

namespace Tarvo.GameWorld.Cheats;

/// <summary>The console's first tab: facts about the machine, the pace of time and frames, the log, and stored data.</summary>
public sealed partial class SystemCheatsTab : ICheatReceiver
{
    private const string SaveFolder = "_GameSavedData";

    private static readonly float[] TimeScales = [0f, 0.1f, 1f, 2f];
    private static readonly float[] FrameRates = [-1, 10, 20, 30, 60];

    private FPSMeter _fpsMeter = null!;
    private Settings _settings = null!;

    /// <summary>The player's profile is not in the folder that this deletes.</summary>
    public static void ClearSaveOnClicked()
    {
        var folder = Path.Combine(App.DataFolder, SaveFolder);
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
        Debug.Log($"[Cheats] Deleted folder {folder}");
    }

    public void SetupGUI(SceneObject content, FPSMeter fpsMeter, Settings settings)
    {
        (_fpsMeter, _settings) = (fpsMeter, settings);
        SetupInfo(content.Element("SystemInfo"));
        content.Element("Timescale").Add(
            new SliderGroup("Timescale {0:N1}", () => Clock.TimeScale, scale => Clock.TimeScale = scale, TimeScales));
        SetupFrames(content.Element("FPS"));
        SetupLogs(content.Element("Logs"));

        // The two buttons are told apart by order alone: the first clears the preferences, the
        // second the save folder.
        var clear = content.Element("Clear").Buttons;
        clear[0].Clicked.Raised += ClearPreferences;
        clear[1].Clicked.Raised += ClearSaveOnClicked;
        content.Element("CheatsStatus").Part<Label>().Text = "Cheats are DISABLED in current configuration";
    }

    /// <summary>
    /// The console's own settings are stored in the preferences too, but the loaded Settings object
    /// keeps its values, and its next change writes the whole record back.
    /// </summary>
    private static void ClearPreferences()
    {
        Preferences.DeleteAll();
        Preferences.Save();
    }

    /// <summary>
    /// A rate below 1 lifts the forcing: -1 stores -1 and false, while 30 stores 30 and true.
    /// </summary>
    private static void ForceFrameRate(float rate) => (App.TargetFrameRate, App.IsFrameRateForced) = ((int)rate, rate >= 1f);

    private void SetupFrames(SceneObject group)
    {
        var misc = group.Element("FPSMisc");
        group.Element("FPSControls").Add(new SliderGroup("FPS {0}", () => App.TargetFrameRate, ForceFrameRate, FrameRates));
        misc.Add(new SliderGroup("Interval {0}", () => App.DrawInterval, interval => App.DrawInterval = (int)interval, []));

        var toggle = misc.Part<Toggle>();
        toggle.IsOn = _settings.ShowFPSCollapsed;
        toggle.ValueChanged.Raised += isOn => _settings.ShowFPSCollapsed = isOn;

        group.Element("FPSLabel")
            .KeepCaptioned(() => _settings is { IsOpened: true, IsExpanded: true }, FramesLine, failure => failure.GetType().Name)
            .Forget();
    }

    /// <summary>
    /// With 60 forced and a draw interval of 2 the effect is 30; unforced, 58 counted frames give
    /// 29.
    /// </summary>
    private string FramesLine()
    {
        var (frames, min) = _fpsMeter.GetFPS();

        // Without a forced rate the host sets the pace, and only the count tells what that is.
        var drawn = (App.IsFrameRateForced ? App.TargetFrameRate : frames) / App.DrawInterval;
        return Invariant($"FPS target {App.TargetFrameRate}, effect {drawn}, actual {frames}, min {min}");
    }
}

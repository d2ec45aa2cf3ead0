/*
 * Switches a window's tutorial steps on and off by one stored number for each window key: the
 * index of the next step to show. Enabling the component hides every step, then launches the one
 * at that index. FinishStep only moves the number on, so the finished step stays visible until
 * HideSequences runs, as it also does on disabling. Nothing is cached here, so sequencers with the
 * same window key share their progress.
 */
using Tarvo.UI.Bindings;

namespace Tarvo.UI;

/// <summary>Walks a window through the steps of its tutorial, and resumes at the first unfinished one at every showing.</summary>
public class WindowTutorSequencer : APropertyBindableBehaviour
{
    [Authored] internal string _windowKey = "";
    [Authored] internal byte _counterResetValue;

    /// <summary>Shown behind every step.</summary>
    [Authored] internal SceneObject? _tint;
    [Authored] internal SceneObject[] _sequencesNew = [];

    [Bindable] public bool HaveTutor => false;

    [Callable]
    public void HideSequences()
    {
        Log("HideSequences all");
        foreach (var step in _sequencesNew)
            step.SetActive(false);
        // Without steps, the tint is left as it was.
        if (_sequencesNew.Length > 0)
            _tint.OrNull()?.SetActive(false);
    }

    [Callable]
    public void LaunchCurrentSequence()
    {
        var index = Internal.GetCounter(_windowKey);
        // With three steps, finishing index 2 stores 3, so nothing launches from then on. While
        // the object is inactive nothing launches either, and OnEnable makes up for it.
        if (!SceneObject.IsActiveInHierarchy || index >= _sequencesNew.Length)
            return;

        Log($"{_windowKey} - LaunchSequence: {index}", SceneObject);
        ShowSequence(index);
    }

    /// <summary>Other steps stay as they are.</summary>
    public void ShowSequence(int index)
    {
        Log($"ShowSequence: {index}");
        _tint.OrNull()?.SetActive(true);
        _sequencesNew[index].SetActive(true);
    }

    /// <summary>Only stores the progress: the next step shows at the next launch.</summary>
    [Callable]
    public void FinishStep(SceneObject? sequence)
    {
        // An object that is not among the steps gives -1 and leaves the progress alone. Finishing
        // an earlier step again sets the progress back to just after it.
        var index = Array.IndexOf(_sequencesNew, sequence);
        if (index < 0)
            return;

        Log($"FinishStep: {index}");
        Internal.SetCounter(_windowKey, (byte)(index + 1), SceneObject);
    }

    [Callable]
    public void ResetTutor() => ResetTutor(_counterResetValue);

    /// <summary>
    /// A step that is already on screen stays there beside the launched one, as launching hides
    /// nothing.
    /// </summary>
    public void ResetTutor(byte step)
    {
        Internal.SetCounter(_windowKey, step, SceneObject);
        LaunchCurrentSequence();
    }

    [Bindable]
    public bool IsSubKeyShown(string subKey) => Internal.GetCounter(_windowKey, subKey) != 0;

    [Callable]
    public void SetSubKeyShown(string subKey) => Internal.SetCounter(_windowKey, 1, subKey: subKey);

    protected override void OnCreate() => HideSequences();

    protected override void OnEnable()
    {
        HideSequences();
        LaunchCurrentSequence();
    }

    protected override void OnDisable() => HideSequences();

    private static void Log(string message, SceneObject? context = null) =>
        EngineLog.Info($"[WindowTutorSequencer] - {message}", context);

    /// <summary>The stored progress: for each window a step counter, and flags under other sub keys.</summary>
    internal static class Internal
    {
        /// <summary>
        /// A flag set under this sub key would overwrite the step counter.
        /// </summary>
        private const string StepSubKey = "counter";

        public static byte GetCounter(string windowKey, string subKey = StepSubKey) =>
            (byte)Preferences.GetInt(KeyOf(windowKey, subKey));

        public static void SetCounter(string windowKey, byte value, SceneObject? context = null, string subKey = StepSubKey)
        {
            Preferences.SetInt(KeyOf(windowKey, subKey), value);
            Log($"{windowKey} - SaveStepAdvance: {value}", context);
        }

        /// <summary>
        /// Saved progress is found by this exact text, such as WindowTutorActivator_shop_counter,
        /// so a change to it loses what players have finished.
        /// </summary>
        private static string KeyOf(string windowKey, string subKey) => $"WindowTutorActivator_{windowKey}_{subKey}";
    }
}

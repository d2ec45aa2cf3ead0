using Tarvo.UI.Bindings;

namespace Tarvo.Boot.View;

/// <summary>A boot screen that runs the steps below it and tells its binders how far they have come.</summary>
public sealed class BootClientView : APropertyBindableBehaviour
{
    private const float EasingRate = 1.5f;

    private float _stepExecuteProgress;
    private float _stepExecuteProgressSmooth;
    private BootStepBase[] _steps = [];

    /// <summary>The share of the steps before the running one, so it never reaches 1.</summary>
    [Bindable] public float StepsCompleted { get; private set; }

    [Bindable] public float StepProgressPercent => MathF.Floor(_stepExecuteProgressSmooth * 100f);

    [Bindable]
    public SystemLanguage SystemLanguage =>
        Device.Language is SystemLanguage.German or SystemLanguage.Russian ? Device.Language : SystemLanguage.English;

    [Bindable] public string Version => App.Version;

    [Bindable] public string Resolution => $"{Display.Width} x {Display.Height}";

    public Task ExecuteBootClientViewSteps() =>
        BootSteps.Run(this, _steps, progress => _stepExecuteProgress = progress, BeginStep);

    protected override void OnCreate() => _steps = BootSteps.Collect(this);

    protected override void OnUpdate()
    {
        var eased = _stepExecuteProgress >= 1f
            ? 1f
            : Maths.Lerp(_stepExecuteProgressSmooth, _stepExecuteProgress, Clock.DeltaTime * EasingRate);
        _stepExecuteProgressSmooth = MathF.Min(_stepExecuteProgress, eased);
    }

    private void BeginStep(int index) =>
        (_stepExecuteProgress, _stepExecuteProgressSmooth, StepsCompleted) = (0f, 0f, (float)index / _steps.Length);
}

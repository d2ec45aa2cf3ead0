using Tarvo.GameWorld.Core;

namespace Tarvo.Boot;

/// <summary>Something that is shown and awaited before the game world loads. Each step needs an object of its own.</summary>
public abstract class BootStepBase : Component
{
    public bool Enabled = true;

    /// <summary>The boot-progress number that the step reports, if any.</summary>
    public int? AnalyticPreloadStep;

    /// <summary>Whether the step's object is hidden again when the step has run.</summary>
    public virtual bool DisableAfterExecution => true;

    public abstract Task Execute(IProgress<float> stepProgress);

    public Task ExecuteInternal(IProgress<float> stepProgress)
    {
        if (AnalyticPreloadStep is { } step)
            Analytics.Boot.Preload(step);
        return Execute(stepProgress);
    }
}

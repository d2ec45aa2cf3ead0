using System.Runtime.CompilerServices;

namespace Tarvo.Boot;

/// <summary>Collects and runs a row of boot steps, for the boot logic and for a boot screen with steps of its own.</summary>
internal static class BootSteps
{
    /// <summary>The enabled steps on and below the owner, hidden until their turn.</summary>
    public static BootStepBase[] Collect(Component owner)
    {
        BootStepBase[] steps = [.. owner.GetAllInChildren<BootStepBase>(includeInactive: true).Where(step => step.Enabled)];
        foreach (var step in steps)
            step.SceneObject.SetActive(false);
        return steps;
    }

    /// <summary>Runs the steps one after another; one that fails is logged and skipped.</summary>
    public static async Task Run(
        Component owner, IReadOnlyList<BootStepBase> steps, Action<float>? report = null, Action<int>? beforeStep = null,
        [CallerMemberName] string operation = "")
    {
        var runner = owner.GetType().Name;
        Debug.LogBoot($"[{runner}]-[Boot] Start executing {steps.Count} boot steps");
        for (var i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            var title = $"{i}/{steps.Count} {step.Name} ({step.GetType().Name})";
            try
            {
                beforeStep?.Invoke(i);
                Debug.LogBoot($"[{runner}]-[{operation}] Starting boot step {title}...");
                step.SceneObject.SetActive(true);
                await step.ExecuteInternal(new DirectProgress(report));
                Debug.LogBoot($"[{runner}]-[{operation}] Finished boot step {title}");
            }
            catch (Exception exception)
            {
                Debug.LogError(
                    $"[{runner}]-[Boot] Exception on boot step {i} ({step.GetType().Name}), step skipped:\n{exception}");
            }

            if (step.DisableAfterExecution)
                step.SceneObject.SetActive(false);
        }
    }

    // The standard Progress<T> would deliver each value a frame late.
    private sealed class DirectProgress(Action<float>? report) : IProgress<float>
    {
        public void Report(float value) => report?.Invoke(value);
    }
}

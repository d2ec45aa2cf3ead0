namespace Tarvo.Boot.View;

/// <summary>The step that would fetch downloadable content. Everything ships with this game, so it ends at once.</summary>
public sealed class LoadBundlesStep : BootStepBase
{
    /// <summary>What a download is waiting for.</summary>
    public enum StateLoadBundles : byte
    {
        Prepare,
        NoConnection,
        Load,
        ConfirmCellularData,
    }

    public StateLoadBundles StateBundleLoad { get; set; }

    public void SetStateBundleLoad(StateLoadBundles state) => StateBundleLoad = state;

    /// <summary>The player's consent to a download over a metered network; there is no download to let through.</summary>
    public void UseCellularData()
    {
    }

    public override Task Execute(IProgress<float> stepProgress) => Task.CompletedTask;
}

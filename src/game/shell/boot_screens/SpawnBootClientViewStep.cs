using Tarvo.AssetRefs;

namespace Tarvo.Boot.View;

/// <summary>Creates the boot screen and runs its steps. The screen stays until the boot scene goes.</summary>
public sealed class SpawnBootClientViewStep : BootStepBase
{
    [Authored] internal AssetRef<SceneObject> _bootClientViewAssetRef;

    public override bool DisableAfterExecution => false;

    public override async Task Execute(IProgress<float> stepProgress)
    {
        var template = await _bootClientViewAssetRef.LoadAssetAsync();
        await template.Copy(Transform).Require<BootClientView>().ExecuteBootClientViewSteps();
    }
}

namespace Tarvo.Boot.View;

/// <summary>
/// Lets the animation on its object play for a while, unless it names a configuration member that does not enable
/// it.
/// </summary>
public sealed class ShowAnimatedSplashscreen : BootStepBase
{
    public float ShowTime = 2f;
    public string ConfigFileNodeName = "";
    public bool HideAfterShowTime = true;

    public override bool DisableAfterExecution => HideAfterShowTime;

    public override async Task Execute(IProgress<float> stepProgress)
    {
        if (ConfigFileNodeName.IsNullOrEmpty() || (bool?)BootConfigFile.Member(ConfigFileNodeName)?.AsObject()["Enabled"] == true)
            await Frame.Delay(ShowTime);
    }
}

namespace Tarvo.Template.Integrations;

/// <summary>Facts about this installation and launch that several events share.</summary>
public static class Analytics
{
    static Analytics() => App.OnLaunch(() => DynamicLink = "");

    public static string InstallId => GameWorld.Core.Analytics.InstallId;

    /// <summary>The link that the game was opened with; its query names the campaign.</summary>
    public static string DynamicLink { get; set; } = "";
}

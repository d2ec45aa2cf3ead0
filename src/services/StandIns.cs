namespace Tarvo.Services;

/// <summary>The local stand-ins of one launch. They answer on the main thread and send nothing anywhere.</summary>
public sealed class StandIns
{
    public LocalNetwork Network { get; } = new();

    public LocalStore Store => field ??= new();

    public LocalAdverts Adverts { get; } = new();

    public LocalNotificationTray Notifications => field ??= new();

    public LocalSignIn SignIn { get; } = new();

    public LocalCloud Cloud { get; } = new();

    public LocalCrashReporting CrashReporting { get; } = new();

    public LocalAttribution Attribution { get; } = new();

    public LocalAdvertisingIdentity AdvertisingIdentity { get; } = new();

    public LocalAnalytics Analytics { get; } = new();

    /// <summary>Like the real services, a stand-in never answers from inside the call that asks.</summary>
    internal static void Later(Action answer)
    {
        Run().Forget();

        async Task Run()
        {
            await Frame.Next();
            answer();
        }
    }
}

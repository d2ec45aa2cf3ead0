using Tarvo.Services;

namespace Tarvo.Integrations;

/// <summary>Starts the online services. The game goes on without them when they fail.</summary>
public sealed class CloudServicesIntegration : Component
{
    public async Task Init()
    {
        try
        {
            await PlatformServices.Cloud.StartAsync(new CloudOptions());
            EngineLog.Info("[CloudServices]-[Init] Init success");
        }
        catch (Exception failure)
        {
            EngineLog.Error($"[CloudServices]-[Init] Init error {failure}");
        }
    }
}

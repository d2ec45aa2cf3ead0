using System.Text.Json.Nodes;

namespace Zumbleroo.Tests.Workbench;

public sealed class FrameLaunchTests
{
    // The frame bench's launches are processes of the workbench: they must collect and compile as the game does.
    [Fact]
    public void The_benchs_launches_run_with_the_programs_runtime_settings()
    {
        Assert.Equal(Settings("Zumbleroo"), Settings("Zumbleroo.Workbench"));
        Assert.Contains("System.GC.Gen0MaxBudget", Settings("Zumbleroo"));
    }

    private static string Settings(string program) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json")))!
            ["runtimeOptions"]!["configProperties"]!.ToJsonString();
}

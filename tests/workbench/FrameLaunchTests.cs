using System.Text.Json.Nodes;
using Zumbleroo.Workbench;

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

    // The bench counts what each launch compiled in the folder that the driver really uses, or says that it cannot.
    [Theory]
    [InlineData("/home/a/.cache/mesa_shader_cache", "HOME=/home/a")]
    [InlineData("/x/mesa_shader_cache", "HOME=/home/a", "XDG_CACHE_HOME=/x")]
    [InlineData("/new/mesa_shader_cache", "XDG_CACHE_HOME=/x", "MESA_GLSL_CACHE_DIR=/old", "MESA_SHADER_CACHE_DIR=/new")]
    [InlineData("/old/mesa_shader_cache", "XDG_CACHE_HOME=/x", "MESA_GLSL_CACHE_DIR=/old", "MESA_SHADER_CACHE_DIR=")]
    [InlineData(null, "HOME=/home/a", "MESA_SHADER_CACHE_DISABLE=true")]
    [InlineData(null, "HOME=/home/a", "MESA_GLSL_CACHE_DISABLE=1")]
    [InlineData(null, "HOME=/home/a", "MESA_DISK_CACHE_SINGLE_FILE=1")]
    [InlineData("/home/a/.cache/mesa_shader_cache", "HOME=/home/a", "MESA_SHADER_CACHE_DISABLE=false")]
    public void The_driver_cache_is_found_where_the_driver_keeps_it(string? path, params string[] variables)
    {
        var set = Variables(variables);
        Assert.Equal(path, DriverCache.AsSet(set).Path);

        // A first launch's cache is an empty folder of its own, whatever the variables chose, and goes with the launch.
        var under = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var first = DriverCache.Empty(under, set);
            Assert.Equal(first.Path, DriverCache.AsSet(set).Path);
            Assert.StartsWith(under, first.Path, StringComparison.Ordinal);
            Assert.Equal(0, first.Count());
            first.Remove();
            Assert.Empty(Directory.GetFileSystemEntries(under));
        }
        finally
        {
            Directory.Delete(under, recursive: true);
        }
    }

    private static Dictionary<string, string?> Variables(string[] variables) =>
        variables.Select(variable => variable.Split('=')).ToDictionary(pair => pair[0], string? (pair) => pair[1]);

    private static string Settings(string program) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, $"{program}.runtimeconfig.json")))!
            ["runtimeOptions"]!["configProperties"]!.ToJsonString();
}

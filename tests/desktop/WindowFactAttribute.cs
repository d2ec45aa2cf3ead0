namespace Zumbleroo.Tests.RealWindow;

/// <summary>A test that needs a virtual X screen, and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The virtual screen exists on Linux only.";
}

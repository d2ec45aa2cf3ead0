namespace Zumbleroo.Tests.RealWindow;

/// <summary>A theory that needs a virtual X screen, and so runs on Linux only.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute() => Skip = OperatingSystem.IsLinux() ? null : "The virtual screen exists on Linux only.";
}

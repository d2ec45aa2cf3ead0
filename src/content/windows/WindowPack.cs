using TarvoGame.Core.UI;

namespace Zumbleroo.Content;

/// <summary>The template behind every opener. The lobby and the run each get their own copy of this one pack.</summary>
internal static class WindowPack
{
    public static UIWindowsCore Create() => new()
    {
        // Common windows
        Name = "Windows",

        // The lobby's windows

        // The run's windows
    };
}

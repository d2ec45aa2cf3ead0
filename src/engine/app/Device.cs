using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarvo.Engine;

/// <summary>The kind of operating system.</summary>
public enum SystemFamily { Other, Windows, MacOS, Linux, Android, IOS }

/// <summary>What an Android system says of its own build.</summary>
public sealed record AndroidBuild(string Manufacturer, int ApiLevel, string Release);

/// <summary>The most that the graphics driver allows; all 0 where nothing is drawn.</summary>
public readonly record struct GraphicsLimits(int TextureSize, int CubeMapSize, int RenderTargets);

/// <summary>What the host knows about the machine.</summary>
public sealed record DeviceFacts
{
    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string Name { get; init; } = Environment.MachineName;

    public string Type { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public SystemFamily Family { get; init; } =
        System.OperatingSystem.IsWindows() ? SystemFamily.Windows
        : System.OperatingSystem.IsMacOS() ? SystemFamily.MacOS
        : System.OperatingSystem.IsLinux() ? SystemFamily.Linux
        : SystemFamily.Other;

    /// <summary>Null on every other system.</summary>
    public AndroidBuild? AndroidBuild { get; init; }

    public string Processor { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    /// <summary>0 when unknown.</summary>
    public int ProcessorMegahertz { get; init; }

    public int MemoryMegabytes { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    /// <summary>False where the processor does the drawing, and every pixel counts.</summary>
    public bool HasGraphicsCard { get; init; }

    public string GraphicsName { get; init; } = "None";

    public string GraphicsVendor { get; init; } = "None";

    public string GraphicsVersion { get; init; } = "None";

    /// <summary>0 when unknown.</summary>
    public int GraphicsMemoryMegabytes { get; init; }

    public GraphicsLimits GraphicsLimits { get; init; }

    public float Dpi { get; init; } = 96f;

    /// <summary>The system language's two-letter ISO 639 code, in lower case.</summary>
    public string LanguageCode { get; init; } = CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
}

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    private const string IdKey = "DeviceId";

    public static DeviceFacts Facts => App.Options.Device;

    public static SystemLanguage Language => SystemLanguages.FromCode(Facts.LanguageCode);

    /// <summary>A random identifier of this installation; it tells nothing about the machine.</summary>
    public static string UniqueId
    {
        get
        {
            if (!Preferences.Has(IdKey))
                Preferences.SetString(IdKey, Guid.NewGuid().ToString("N"));
            return Preferences.GetString(IdKey);
        }
    }
}

using System.Globalization;
using Tarvo.Utils;
using Tarvo.Utils.Runtime;

namespace Tarvo.GameWorld.View;

/// <summary>Guesses a render quality from the device's memory, its model and its graphics processor.</summary>
public sealed class PowerGraphicDevicesInfo : DataAsset
{
    private const int SmoothFps = 27;
    private const int HighQualityFps = 33;

    [Authored] internal PowerAdrenoInfo _highPowerAdrenoInfo = new();
    [Authored] internal ModelSettingsNadFps[] _deviceFpsStats = [];
    [Authored] internal int _lowMemoryLimit = 1800;

    public ERenderQuality GetDeviceRenderQuality()
    {
        var device = Device.Facts;
        if (device.MemoryMegabytes <= _lowMemoryLimit)
            return ERenderQuality.Medium;

        if (Array.Find(_deviceFpsStats, stats => stats.Model == device.Model) is { Model: not null } measured)
            return measured is { Fps: < SmoothFps, Qualirty: > ERenderQuality.Low } ? measured.Qualirty - 1 : measured.Qualirty;

        var isPowerful = device.GraphicsVendor == "Qualcomm"
            && int.TryParse(device.GraphicsName.Split(' ')[^1], CultureInfo.InvariantCulture, out var number)
            && _highPowerAdrenoInfo.IsHaveModel(number);
        return isPowerful ? ERenderQuality.High : ERenderQuality.Medium;
    }

    /// <summary>
    /// Takes a pasted table: a header, then the model in the first cell and its frame rate in the fourth. A bad row
    /// throws and changes nothing.
    /// </summary>
    public void LoadStatsFromClipboard()
    {
        var text = App.Platform.Clipboard;
        EngineLog.Info($"Parse clipboard {text}...");
        _deviceFpsStats = [.. TSV.Parse(text, "\r\n").Skip(1).Where(row => !string.IsNullOrWhiteSpace(row[0])).Select(ParseRow)];
    }

    private static ModelSettingsNadFps ParseRow(string[] row)
    {
        var fps = int.Parse(row[3], CultureInfo.InvariantCulture);
        return new(row[0].ToLowerInvariant(), fps > HighQualityFps ? ERenderQuality.High : ERenderQuality.Medium, fps);
    }
}

/// <summary>The model numbers of the graphics processors of one power class.</summary>
public sealed class PowerAdrenoInfo
{
    public List<int> UniqModels = [];

    /// <summary>Its maximum is not part of it.</summary>
    public RangeInt Range;

    public bool IsHaveModel(int model) => UniqModels.Contains(model) || (Range.Min <= model && model < Range.Max);
}

/// <summary>The frame rate measured on one device model at a quality.</summary>
public readonly record struct ModelSettingsNadFps(string Model, ERenderQuality Qualirty, int Fps);

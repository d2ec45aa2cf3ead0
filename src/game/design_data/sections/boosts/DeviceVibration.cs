using Tarvo.Gdi;

namespace TarvoGame.Gdi;

/// <summary>The section for a device's vibration; it has no settings.</summary>
public class DeviceVibrationSettings : GdiObject;

/// <summary>One vibration.</summary>
public struct DeviceVibrationData
{
    public DeviceVibrationType Type;
    public int TimeMsec;
}

/// <summary>The strength of a vibration.</summary>
public enum DeviceVibrationType { None, Week50, Mid100, Strong400 }

/*
 * Fills the sections of the hardware event from one reading of the device facts, the display size
 * and two values that the caller supplies. Take is the entry point and needs an Android build; it
 * delegates the graphics part to Graphics. Some graphics values are read from the device, while
 * others are constants that follow from what the renderer asks for, so a change of the renderer's
 * OpenGL version or extensions means going through those constants again.
 */
using System.Globalization;
using ZentrixDataModel.Client;
using ZentrixDataModel.Common;

namespace Tarvo.Template.Integrations;

/// <summary>Describes the device for the hardware event.</summary>
internal static class HardwareSurvey
{
    /// <summary>
    /// Reported as it stands on every device, not read from the graphics driver.
    /// </summary>
    private const int ShaderLevel = 33;

    /// <summary>
    /// The device name and the language come from the caller, because they are found through the
    /// event client and its data provider and not through the device facts.
    /// </summary>
    public static HardwareDetails Take(string deviceName, string language)
    {
        var facts = Device.Facts;
        // Checked before any section is built. The exception reaches Raise when the call comes
        // from the hardware event, where it is logged and the event is given up.
        var build = facts.AndroidBuild
            ?? throw new PlatformNotSupportedException($"The hardware event needs an Android build, not {facts.Family}.");
        // The sections take most values by position, so the order here has to match the record's
        // declaration.
        return new HardwareDetails(
            new DeviceSection(
                build.Manufacturer, facts.Model, deviceName, facts.Type, Device.UniqueId, facts.ProcessorCount,
                facts.ProcessorMegahertz, facts.Processor, facts.MemoryMegabytes, language,
                new XYStruct(Display.Width, Display.Height)),

            // The engine drives no motor and reads no sensor.
            new FeaturesSection(SupportsVibration: false, SupportsAccelerometer: false, SupportsGyroscope: false),
            Graphics(facts),
            new OSSection(
                facts.OperatingSystem, facts.Family.ToString(), build.ApiLevel.ToString(CultureInfo.InvariantCulture),
                build.Release, Platform: "Android"));
    }

    // The renderer asks for OpenGL 3.3 core and no extension: what that guarantees is there, and the rest is out of its reach.
    private static GraphicalSection Graphics(DeviceFacts facts) => new()
    {
        GraphicsDeviceName = facts.GraphicsName,
        GraphicsDeviceType = "OpenGL",
        GraphicsDeviceVendor = facts.GraphicsVendor,
        GraphicsDeviceVersion = facts.GraphicsVersion,
        GraphicsMemorySize = facts.GraphicsMemoryMegabytes,
        GraphicsShaderLevel = ShaderLevel,
        RenderingThreadingMode = "MainThread",
        SupportedRenderTargetCount = facts.GraphicsLimits.RenderTargets,
        Supports2DArrayTextures = true,
        Supports32BitsIndexBuffer = true,
        Supports3DRenderTextures = true,
        Supports3DTextures = true,
        SupportsAsyncGpuReadback = true,
        SupportsGeometryShaders = true,
        SupportsGraphicsFence = true,
        SupportsInstancing = true,
        SupportsMultisampledTextures = 1,
        SupportsRawShadowDepthSampling = true,
        SupportsSetConstantBuffer = true,
        SupportsShadows = true,
        CopyTextureSupport = "None",
        MaxCubemapSize = facts.GraphicsLimits.CubeMapSize,
        MaxTextureSize = facts.GraphicsLimits.TextureSize,
        HasDynamicUniformArrayIndexingInFragmentShaders = true,
        HasMipMaxLevel = true,
        MinConstantBufferOffsetAlignment = true,
        NpotSupport = "Full",
    };
}

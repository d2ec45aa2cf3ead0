using ZentrixDataModel.Common;

namespace ZentrixDataModel.Client;

/// <summary>The device in full, sent once for an installation.</summary>
public readonly record struct HardwarePackage(
    TechSection Tech,
    ApplicationSection Application,
    SessionIdentifiers Identifiers,
    UserSection User,
    UserProgressSection UserProgress,
    HardwareDetails Hardware) : IEventPackage;

/// <summary>The four chapters of the hardware event.</summary>
public readonly record struct HardwareDetails(
    DeviceSection Device, FeaturesSection Features, GraphicalSection Graphical, OSSection OS);

/// <summary>The make, processor, memory and screen of the device.</summary>
public readonly record struct DeviceSection(
    string Manufacturer,
    string DeviceModel,
    string DeviceName,
    string DeviceType,
    string DeviceUniqueIdentifier,
    int ProcessorCount,
    int ProcessorFrequency,
    string ProcessorType,
    int SystemMemorySize,
    string? Language,
    XYStruct ScreenResolution);

/// <summary>The motor and the sensors that the game can use.</summary>
public readonly record struct FeaturesSection(bool SupportsVibration, bool SupportsAccelerometer, bool SupportsGyroscope);

/// <summary>The graphics device and what the game can ask of it.</summary>
public readonly record struct GraphicalSection(
    int GraphicsDeviceId,
    string GraphicsDeviceName,
    string GraphicsDeviceType,
    string GraphicsDeviceVendor,
    int GraphicsDeviceVendorId,
    string GraphicsDeviceVersion,
    int GraphicsMemorySize,
    bool GraphicsMultiThreaded,
    int GraphicsShaderLevel,
    string RenderingThreadingMode,
    int SupportedRandomWriteTargetCount,
    int SupportedRenderTargetCount,
    bool Supports2DArrayTextures,
    bool Supports32BitsIndexBuffer,
    bool Supports3DRenderTextures,
    bool Supports3DTextures,
    bool SupportsAsyncCompute,
    bool SupportsAsyncGpuReadback,
    bool SupportsComputeShaders,
    bool SupportsCubemapArrayTextures,
    bool SupportsGeometryShaders,
    bool SupportsGraphicsFence,
    bool SupportsHardwareQuadTopology,
    bool SupportsInstancing,
    bool SupportsMipStreaming,
    bool SupportsMotionVectors,
    bool SupportsMultisampleAutoResolve,
    int SupportsMultisampledTextures,
    bool SupportsRawShadowDepthSampling,
    bool SupportsRayTracing,
    bool SupportsSeparatedRenderTargetsBlend,
    bool SupportsSetConstantBuffer,
    bool SupportsShadows,
    bool SupportsSparseTextures,
    bool SupportsTessellationShaders,
    int SupportsTextureWrapMirrorOnce,
    string CopyTextureSupport,
    int MaxCubemapSize,
    int MaxTextureSize,
    bool UsesReversedZBuffer,
    bool HasDynamicUniformArrayIndexingInFragmentShaders,
    bool HasHiddenSurfaceRemovalOnGpu,
    bool HasMipMaxLevel,
    bool MinConstantBufferOffsetAlignment,
    string NpotSupport);

/// <summary>The operating system and its build.</summary>
public readonly record struct OSSection(
    string OperatingSystem, string OperatingSystemFamily, string Api, string Version, string Platform);

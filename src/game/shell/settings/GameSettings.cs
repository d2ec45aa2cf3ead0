/*
 * Holds the player's preferences as typed settings that load from storage when constructed and
 * write back when changed. The constructor takes a default quality from the device, pushes the
 * lobby preset into the settings, and only then subscribes the handlers that carry later changes
 * to the engine. Texture and filtering values go to GraphicsQuality, while the HDR and batching
 * flags go to both pipeline assets. Settings without a handler here, such as the volumes, take
 * effect only where other code reads them or listens to Changed.
 */
namespace Tarvo.GameWorld.View;

/// <summary>The player's stored settings. It applies the graphics ones itself.</summary>
public sealed class GameSettings
{
    /// <summary>
    /// The setting fields stay writable because the settings are mutable structs: on a readonly
    /// field, Set would run on a hidden copy, so the preference would be stored while the field
    /// kept its old value.
    /// </summary>
    public EnumSetting<SystemLanguage> Locale = new("Locale", Device.Language);
    public SingleSetting FistPersonSensivity = new("FPSensivity", 0.5f);
    public SingleSetting ThirdPersonSensivity = new("TPSensivity", 0.5f);
    public BooleanSetting DeviceVibration = new("DeviceVibration", true);
    public EnumSetting<ERenderQuality> RenderQuality;
    public BooleanSetting RQManualChanged = new("RQManualChanged", false);
    public Int32Setting MaxLodLevel = new("MaxLodLevel", 0);
    public Int32Setting DefaultFov = new("DefaultFov", 60);
    public Int32Setting Msaa = new("Msaa_v4", 1);
    public EnumSetting<ETextureLimit> TextureQuality = new("TextureQuality", ETextureLimit.FullRes);
    /// <summary>
    /// The enum is qualified because inside this class its simple name means the field.
    /// </summary>
    public EnumSetting<AnisotropicFiltering> AnisotropicFiltering =
        new("AnisotropicFiltering", Engine.AnisotropicFiltering.Enable);
    public BooleanSetting UseHDR = new("UseHDR", true);
    public EnumSetting<ERenderScale> RenderScale = new("RenderScale", ERenderScale.Full);
    public BooleanSetting SrpBatcher = new("SrpBatcher", false);
    public BooleanSetting DynamicBatcher = new("DynamicBatcher", false);
    public BooleanSetting PostProcessing = new("PostProcessing", false);
    public BooleanSetting ShowFps = new("ShowFps", false);
    public BooleanSetting ToggleFps60 = new("ToggleFps60", false);
    public SingleSetting MusicVolume = new("MusicVolume", 1f);
    public SingleSetting SfxVolume = new("SfxVolume", 1f);

    /// <summary>The lobby's preset replaces the stored values of its settings at every start.</summary>
    public GameSettings(SerializeData data)
    {
        SerializedData = data;
        // This needs SerializedData, so it cannot be a field initializer. The device's quality
        // counts only while nothing is stored under the key.
        RenderQuality = new("RenderQuality", GetDeviceRenderQuality());
        // Runs before the handlers are attached, so a preset that changes several settings does
        // not apply the graphics once for each; the calls at the end apply them once.
        var hasPreset = SetRenderQualityOptions(ERenderQuality.Lobby);

        MaxLodLevel.Changed += _ => ApplyQualityChange();
        TextureQuality.Changed += _ => ApplyQualityChange();
        AnisotropicFiltering.Changed += _ => ApplyQualityChange();
        RenderScale.Changed += _ => ApplyQualityChange();
        Msaa.Changed += _ => ApplyQualityChange();
        UseHDR.Changed += _ => ApplyRenderPipelinesChange();
        SrpBatcher.Changed += _ => ApplyRenderPipelinesChange();
        DynamicBatcher.Changed += _ => ApplyRenderPipelinesChange();

        if (!hasPreset)
            return;

        ApplyQualityChange();
        ApplyRenderPipelinesChange();
    }

    public SerializeData SerializedData { get; }

    /// <summary>The thresholds count megabytes, so every real machine gets 0.</summary>
    public static int MaxTextureLimit() => (int)(Device.Facts.MemoryMegabytes switch
    {
        > 5 => ETextureLimit.FullRes,
        >= 4 => ETextureLimit.HalfRes,
        3 => ETextureLimit.Quarter,
        _ => ETextureLimit.Eighth,
    });

    public ERenderQuality GetDeviceRenderQuality() => SerializedData.PowerGraphicDevicesInfo.GetDeviceRenderQuality();

    /// <summary>Applies a preset; false when there is none for the quality.</summary>
    public bool SetRenderQualityOptions(ERenderQuality renderQuality)
    {
        // Find returns a default struct when nothing matches, and its Options is null, so a
        // missing preset and an entry without options both end here.
        if (SerializedData.QualityOptions.Find(preset => preset.Quality == renderQuality).Options is not { } options)
        {
            EngineLog.Warning($"[GameSettings]-[SetRenderQualityOptions] preset {renderQuality} is missing");
            return false;
        }

        // Each Set stores and raises Changed only if the value differs, so after construction a
        // preset that alters both TextureQuality and RenderScale runs ApplyQualityChange twice.
        // Msaa and RenderQuality are not part of a preset and keep their values.
        TextureQuality.Set(options.TextureQuality);
        AnisotropicFiltering.Set(options.AnisotropicFiltering);
        RenderScale.Set(options.RenderScale);
        MaxLodLevel.Set(options.MaxLodLevel);
        DefaultFov.Set(options.DefaultFov);
        UseHDR.Set(options.UseHDR);
        SrpBatcher.Set(options.SrpBatcher);
        DynamicBatcher.Set(options.DynamicBatcher);
        PostProcessing.Set(options.PostProcessing);
        ToggleFps60.Set(options.ToggleFps60);
        return true;
    }

    public void ApplyQualityChange()
    {
        // A higher number means more halvings, so the coarser of the player's choice and the
        // device's limit wins: HalfRes (1) against a limit of 0 gives 1.
        GraphicsQuality.TextureLimit = Math.Max((int)TextureQuality.Get(), MaxTextureLimit());
        GraphicsQuality.Filtering = AnisotropicFiltering.Get();
    }

    public void ApplyRenderPipelinesChange()
    {
        ApplyRenderPipelineChange(SerializedData.Meta);
        ApplyRenderPipelineChange(SerializedData.Core);
    }

    public void ApplyRenderPipelineChange(PipelineOptions asset) =>
        (asset.UsesHdr, asset.BatchesByShader, asset.BatchesMovingMeshes) = (UseHDR, SrpBatcher, DynamicBatcher);

    /// <summary>The preset of one quality.</summary>
    public struct RenderQualityOptions(ERenderQuality quality, QualityOptionsInfo options)
    {
        public ERenderQuality Quality = quality;
        public QualityOptionsInfo Options = options;
    }

    /// <summary>The assets and presets that content gives the settings.</summary>
    public sealed class SerializeData
    {
        public PipelineOptions Meta = new();
        public PipelineOptions Core = new();
        public List<RenderQualityOptions> QualityOptions = [];
        public HudPositionsPreset HudPositionsPreset1 = new();
        public HudPositionsPreset HudPositionsPreset2 = new();
        public PowerGraphicDevicesInfo PowerGraphicDevicesInfo = new();
    }
}

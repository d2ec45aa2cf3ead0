namespace Tarvo.GameWorld.View;

/// <summary>A level of graphics quality. The numbers are stored in preferences.</summary>
public enum ERenderQuality : byte
{
    Low,
    Medium,
    High,
    Ultra,
    Custom,
    Lobby = 200,
}

/// <summary>How many times textures are halved.</summary>
public enum ETextureLimit
{
    FullRes,
    HalfRes,
    Quarter,
    Eighth,
}

/// <summary>The resolution that the world is drawn at.</summary>
public enum ERenderScale
{
    Low,
    Medium,
    Full,
}

/// <summary>One graphics preset.</summary>
public sealed class QualityOptionsInfo : DataAsset
{
    public ETextureLimit TextureQuality = ETextureLimit.FullRes;
    public AnisotropicFiltering AnisotropicFiltering = AnisotropicFiltering.Enable;
    public ERenderScale RenderScale = ERenderScale.Full;
    public int MaxLodLevel;
    public int DefaultFov = 60;
    public bool UseHDR = true;
    public bool SrpBatcher;
    public bool DynamicBatcher = true;
    public bool PostProcessing = true;
    public bool ToggleFps60;
}

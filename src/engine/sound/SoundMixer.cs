namespace Tarvo.Engine;

/// <summary>One volume for all the sources routed through it.</summary>
public sealed class SoundMixer : Asset
{
    public const float SilenceDb = -80f;

    /// <summary>0 leaves the level as it is; <see cref="SilenceDb"/> and below is silence.</summary>
    public float VolumeDb { get; set; }

    internal float Gain => VolumeDb <= SilenceDb ? 0f : MathF.Pow(10f, VolumeDb / 20f);
}

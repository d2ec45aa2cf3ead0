namespace TarvoGame.Core;

/// <summary>How far the camera on this object draws each layer; further during a flight.</summary>
public sealed class LayerCullDistances : Component
{
    [Authored] internal float _multiplier = 1f;

    /// <summary>By layer number; 0 is as far as the camera sees.</summary>
    [Authored] internal float[] _cullDistancePerLayer = new float[Physics.LayerCount];

    protected override void OnCreate() => SetCullDistances(false);

    public void SetCullDistances(bool multiplied) =>
        Require<Camera>().LayerDistances =
            Array.ConvertAll(_cullDistancePerLayer, distance => distance * (multiplied ? _multiplier : 1f));
}

namespace _Code;

/// <summary>Gives the mesh on its object a colour and slice number of its own, without copying the material.</summary>
public sealed class MaterialOverride : Component
{
    [Authored] internal Color _color = Color.White;
    [Authored] internal byte _slice;

    public void SetProperties()
    {
        if (_slice == 0 && Vector4.DistanceSquared(_color.ToVector(), Vector4.One) < 1e-10f)
            return;

        var values = Require<MeshView>().Values;
        values.Set("_BaseColor", _color);
        values.Set(NamedValues.ColorName, _color);
        values.Set("_Slice", _slice);
    }

    protected override void OnCreate() => SetProperties();
}

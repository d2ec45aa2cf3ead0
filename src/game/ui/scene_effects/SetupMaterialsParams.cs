/// <summary>Writes the values of a horizon gradient into some materials, in every frame while it is asked to.</summary>
public sealed class SetupMaterialsParams : Component
{
    public Color color;
    public float shiftGradientFromStart = 5f;
    public float gradientSmoothness = 0.01f;
    public Color colorHorizont;
    public float horizontColorPower = 1f;
    public List<Material> listMaterials = [];
    public bool isNeedSetup;

    protected override void OnUpdate()
    {
        if (!isNeedSetup)
            return;

        foreach (var material in listMaterials)
        {
            material.Values.Set(NamedValues.ColorName, color);
            material.Values.Set("_ShiftGradientFromStart", shiftGradientFromStart);
            material.Values.Set("_GradientSmoothness", gradientSmoothness);
            material.Values.Set("_ColorHorizont", colorHorizont);
            material.Values.Set("_HorizontColorPower", horizontColorPower);
        }
    }
}

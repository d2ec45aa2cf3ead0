/// <summary>Tells all shading where its object is.</summary>
public sealed class CharPosToMaterial : Component
{
    protected override void OnUpdate() => NamedValues.Global.Set("_CharacterPosition", new Vector4(Transform.Position, 0f));
}

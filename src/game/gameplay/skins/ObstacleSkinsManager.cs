namespace TarvoGame.Core.Skins;

/// <summary>Gives an obstacle its look: one piece of the road's skin, which it then keeps for life.</summary>
public sealed class ObstacleSkinsManager : Component
{
    public BaseObstacleSkin?[] SkinTemplates = [];

    private BaseObstacleSkin? _currentSkin;

    public void ApplySkin(ESkin skinType, Random rnd) => _currentSkin ??= GetOrCreateInstance(skinType, rnd);

    /// <summary>Keeps the piece: a pooled chunk is reused only in the skin it was made in.</summary>
    public void DisposeSkin()
    {
    }

    /// <summary>Obstacles' pieces have no cache, so it is always a new one.</summary>
    public BaseObstacleSkin? GetOrCreateInstance(ESkin skinType, Random rnd) => CreateInstance(skinType, rnd);

    /// <summary>A copy of one of the skin's templates, or of the first template when the skin has none.</summary>
    public BaseObstacleSkin? CreateInstance(ESkin skinType, Random rnd)
    {
        var matching = Array.FindAll(SkinTemplates, template => template?.Skin == skinType);
        var chosen = matching.Length > 0 ? matching[rnd.Next(0, matching.Length)] : SkinTemplates.FirstOrDefault();
        return chosen is null ? null : CreateInstance(chosen);
    }

    public BaseObstacleSkin CreateInstance(BaseObstacleSkin template)
    {
        var piece = template.Copy(Transform);
        piece.Transform.LocalPosition = Vector3.Zero;
        return piece;
    }
}

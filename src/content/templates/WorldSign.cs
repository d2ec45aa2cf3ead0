using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content;

/// <summary>A line of text that stands in the world and faces back down the road.</summary>
internal static class WorldSign
{
    private static readonly Vector2 Size = new(240f, 80f);

    public static SceneObject Of(SceneObject label, float height)
    {
        var sign = UiRect.Create("Sign").With(new Canvas { IsInWorld = true }).With(label);
        sign.Require<UiRect>().ExtraSize = Size;
        sign.Transform.LocalScale = new Vector3(height / Size.Y);
        return sign;
    }
}

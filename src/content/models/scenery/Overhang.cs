using TarvoGame.Core;

namespace Zumbleroo.Content;

/// <summary>Something strung across the road. It is apart from its piece of scenery, so that it can fade once passed.</summary>
internal sealed record Overhang(MeshPlan Plan, Vector3 Top)
{
    public SceneObject Create() => new SceneObject(Plan.Name).At(Top.X, Top.Y, Top.Z)
        .With(new MeshView(Plan), new FadeWhenPassed { _corner = new Vector3(RoadLayout.HalfWidth, 0f, -0.5f) });
}

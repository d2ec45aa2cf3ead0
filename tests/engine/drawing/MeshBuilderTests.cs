/*
 * Checks the triangles that MeshBuilder emits: their winding for a set of closed shapes, and how
 * faces are sorted into solid, outline and see-through ranges. Both tests build a mesh in memory
 * and read its indices, so no scene or rig is needed.
 */
namespace Zumbleroo.Tests.Drawing;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Each shape is placed around the origin, because the winding test measures outwards from
    /// there. The cylinder, for example, starts at -1 and is 2 high.
    /// </summary>
    private static readonly Dictionary<string, Action<MeshBuilder>> ConvexShapes = new()
    {
        ["ball"] = mesh => mesh.Ball(Vector3.Zero, 1f, Color.White),
        ["box"] = mesh => mesh.Box(Vector3.Zero, Vector3.One, Color.White),
        ["cylinder"] = mesh => mesh.Cylinder(Vector3.Down, 1f, 2f, Color.White),
        ["lathe"] = mesh => mesh.Lathe(Vector3.Down, [(0f, 0f), (1f, 1f), (0f, 2f)], Color.White),
        ["rod"] = mesh => mesh.Rod(Vector3.Back, Vector3.Forward, 0.2f, Color.White),
        ["petal"] = mesh => mesh.Petal(Vector3.Down, 2f, 0.5f, Color.White),
        ["star"] = mesh => mesh.Star(Vector3.Zero, 1f, 0.3f, Color.White),
    };

    public static TheoryData<string> Shapes => [.. ConvexShapes.Keys];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void A_shape_faces_outwards_even_when_mirrored_and_stretched(string shape)
    {
        var center = new Vector3(5f, 0f, 0f);
        var builder = new MeshBuilder();
        // Scaling by -1 on one axis reverses the winding, so the builder has to swap corners to
        // keep faces outward.
        using (builder.At(center, yaw: 40f))
        using (builder.Scaled(-1f, 3f, 1f))
            ConvexShapes[shape](builder);

        var mesh = builder.Build();

        Assert.NotEqual(0, mesh.TriangleCount);
        foreach (var triangle in mesh.Indices.ToArray().Chunk(3))
        {
            var corners = Array.ConvertAll(triangle, index => mesh.Vertices[index].Position);
            // The cross product of two edges is the face normal, and it must point away from the
            // centre. A triangle without area gives 0 and fails too.
            Assert.True(Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0] - center) > 0f);
        }
    }

    [Fact]
    public void Shadows_are_blended_and_only_inked_faces_are_outlined()
    {
        var mesh = MeshBuilder.Make("Crate", builder =>
        {
            builder.Shadow(Vector3.Zero, 1f, 1f);
            using (builder.Finish(ink: 0f))
                builder.Card(Vector3.Zero, 1f, 1f, Color.White);
            builder.Box(Vector3.Zero, Vector3.One, Color.White);
        });

        // The box has 44 triangles and the card 2. The card has no ink, so only the box is
        // outlined, and the shadow adds to neither count.
        Assert.Equal((44 + 2) * 3, mesh.Solid.Count);
        Assert.Equal(44 * 3, mesh.Outline.Count);
        Assert.NotEqual(0, mesh.SeeThrough.Count);
    }
}

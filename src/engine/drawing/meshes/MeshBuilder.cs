namespace Tarvo.Engine;

/// <summary>
/// Composes a mesh from primitives. Each is placed by the <see cref="At(Vector3, float, float, float, float)"/> scopes
/// and finished by the <see cref="Finish"/> scopes that are open when it is added.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<MeshVertex> _vertices = [];
    private readonly List<Triangle> _triangles = [];
    private Pen _pen = new(Matrix4x4.Identity, Matrix4x4.Identity, Glow: 0f, Gloss: 0f, Ink: 1f);

    /// <summary>Moves, turns (Euler angles in degrees) and scales what is added until the scope is disposed.</summary>
    public Scope At(Vector3 position, float pitch = 0f, float yaw = 0f, float roll = 0f, float scale = 1f) => At(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Quaternion.Euler(pitch, yaw, roll))
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Stretches what is added; a factor of -1 mirrors it.</summary>
    public Scope Scaled(float x, float y, float z) => At(Matrix4x4.CreateScale(x, y, z));

    public Scope At(Matrix4x4 pose)
    {
        var placement = pose * _pen.Placement;
        var normals = Matrix4x4.Invert(placement, out var inverse) ? Matrix4x4.Transpose(inverse) : placement;
        return Use(_pen with { Placement = placement, Normals = normals });
    }

    /// <summary>Changes the finish of what is added until the scope is disposed. Each value runs from 0 to 1.</summary>
    /// <param name="glow">How far the colour ignores light and shade.</param>
    /// <param name="gloss">The strength of the highlight.</param>
    /// <param name="ink">The width of the outline, where the material draws one.</param>
    public Scope Finish(float? glow = null, float? gloss = null, float? ink = null) =>
        Use(_pen with { Glow = glow ?? _pen.Glow, Gloss = gloss ?? _pen.Gloss, Ink = ink ?? _pen.Ink });

    /// <summary>Adds a corner and returns its number. Triangles at a corner whose alpha is below 1 are drawn blended.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color) =>
        Place(new MeshVertex(position, normal, color.Pack(), new Color(_pen.Glow, _pen.Gloss, _pen.Ink).Pack()));

    /// <summary>The front is the side that the corners' normals point to, so their order does not matter.</summary>
    public void Triangle(int a, int b, int c)
    {
        var facing = FacingOf(new Triangle(a, b, c));
        if (facing.LengthSquared() < 1e-15f)
            return;

        var isReversed = Vector3.Dot(facing, _vertices[a].Normal + _vertices[b].Normal + _vertices[c].Normal) < 0f;
        _triangles.Add(isReversed ? new Triangle(a, c, b) : new Triangle(a, b, c));
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A sheet of quads; <paramref name="corner"/> is asked for u and v from 0 to 1.</summary>
    public void Grid(int columns, int rows, Func<float, float, (Vector3 Position, Vector3 Normal, Color Color)> corner)
    {
        var first = _vertices.Count;
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (position, normal, color) = corner((float)column / columns, (float)row / rows);
                Vertex(position, normal, color);
            }
        }

        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                var low = first + (row * (columns + 1)) + column;
                Quad(low, low + 1, low + columns + 2, low + columns + 1);
            }
        }
    }

    /// <summary>Adds a finished mesh with its own colours and finish.</summary>
    public void Add(Mesh mesh)
    {
        var first = _vertices.Count;
        foreach (var vertex in mesh.Vertices)
            Place(vertex);

        var indices = mesh.Indices[..mesh.SeeThrough.End];
        for (var i = 0; i < indices.Length; i += 3)
            Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
    }

    /// <summary>
    /// Drops the triangles so far that no camera will see. The test gets a corner and the direction of the front.
    /// </summary>
    public void DropFaces(Func<Vector3, Vector3, bool> isHidden) =>
        _triangles.RemoveAll(triangle => isHidden(_vertices[triangle.A].Position, FacingOf(triangle)));

    public Mesh Build(string name = "") => new(name, _vertices, _triangles);

    /// <summary>Describes and builds a mesh in one expression.</summary>
    public static Mesh Make(string name, Action<MeshBuilder> describe)
    {
        var builder = new MeshBuilder();
        describe(builder);
        return builder.Build(name);
    }

    private int Place(MeshVertex vertex)
    {
        var normal = Vector3.TransformNormal(vertex.Normal, _pen.Normals);
        _vertices.Add(vertex with
        {
            Position = Vector3.Transform(vertex.Position, _pen.Placement),
            Normal = normal.LengthSquared() > 1e-20f ? Vector3.Normalize(normal) : Vector3.Up,
        });
        return _vertices.Count - 1;
    }

    private Vector3 FacingOf(Triangle triangle)
    {
        var origin = _vertices[triangle.A].Position;
        return Vector3.Cross(_vertices[triangle.B].Position - origin, _vertices[triangle.C].Position - origin);
    }

    private Scope Use(Pen pen)
    {
        var scope = new Scope(this, _pen);
        _pen = pen;
        return scope;
    }

    internal readonly record struct Pen(Matrix4x4 Placement, Matrix4x4 Normals, float Glow, float Gloss, float Ink);

    /// <summary>Puts the placement and the finish back as they were when it was opened.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder _builder;
        private readonly Pen _before;

        internal Scope(MeshBuilder builder, Pen before) => (_builder, _before) = (builder, before);

        public void Dispose() => _builder._pen = _before;
    }
}

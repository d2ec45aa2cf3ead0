namespace Tarvo.Engine.Toolkit;

/// <summary>Takes one visual's shapes, in the visual's own units, into a draw list.</summary>
public readonly struct UiPainter
{
    private static readonly Rect WholeTexture = new(0f, 0f, 1f, 1f);

    private readonly UiDrawList _list;
    private readonly Matrix3x2 _toList;
    private readonly UiPaint _paint;
    private readonly float _alpha;

    // At rest, units map straight onto pixels and edges can be made to fall between them.
    private readonly bool _isAtRest;

    internal UiPainter(UiDrawList list, in ShownVisual shown, Transform? space)
    {
        (_list, _alpha, PixelsPerUnit) = (list, shown.Alpha, shown.PixelsPerUnit);
        _paint = new UiPaint { Clip = shown.Clip, Grey = shown.Grey };
        _toList = space is null ? Flatten(shown.Visual.Transform.LocalToWorld) : Relative(shown.Visual.Transform, space);
        _isAtRest = space is null && MathF.Abs(_toList.M11 - PixelsPerUnit) + MathF.Abs(_toList.M22 - PixelsPerUnit) < 1e-5f;
    }

    public float PixelsPerUnit { get; }

    /// <summary>The nearest point between pixels, unless the visual is turned or scaled.</summary>
    public Vector2 Snap(Vector2 point) =>
        _isAtRest ? (Vector2.Round(Vector2.Transform(point, _toList)) - _toList.Translation) / PixelsPerUnit : point;

    public Rect Snap(Rect rect) => new(Snap(rect.Min), ToPixels(rect.Size) / PixelsPerUnit);

    public Vector2 ToPixels(Vector2 size) => Vector2.Max(Vector2.Round(size * PixelsPerUnit), Vector2.One);

    /// <summary>Whether the rectangle lies so far outside the clip that drawing it would be wasted.</summary>
    public bool IsOutOfSight(Rect rect)
    {
        var reach = (rect.Size.Length() + 100f) * new Vector2(_toList.M11, _toList.M12).Length();
        return !new Insets(reach).Grow(_paint.Clip).Contains(Vector2.Transform(rect.Center, _toList));
    }

    /// <summary>A whole texture, or with null a plain colour, over a rectangle.</summary>
    public void Fill(Rect rect, Texture? texture, Color color) => Fill(rect, texture, rect.Size, WholeTexture, color);

    /// <summary>
    /// A part of a texture over a rectangle; <paramref name="textureSize"/> is how large the whole of it would be.
    /// </summary>
    public void Fill(Rect rect, Texture? texture, Vector2 textureSize, Rect uv, Color color)
    {
        if (rect.IsEmpty)
            return;

        Quad(texture, textureSize, new UiQuad(Corner(0f, 0f), Corner(0f, 1f), Corner(1f, 1f), Corner(1f, 0f)));

        UiVertex Corner(float x, float y) =>
            new(rect.Min + (rect.Size * new Vector2(x, y)), uv.Min + (uv.Size * new Vector2(x, y)), color);
    }

    public void Quad(Texture? texture, Vector2 textureSize, in UiQuad quad) => _list.Add(
        texture is null ? _paint : _paint with { Texture = texture, TexturePixels = ToPixels(textureSize) },
        new UiQuad(Place(quad.A), Place(quad.B), Place(quad.C), Place(quad.D)));

    /// <summary>
    /// A character with its pen at <paramref name="origin"/>, its edge pushed out by <paramref name="spread"/> units.
    /// </summary>
    public void Glyph(Font font, char character, Vector2 origin, float size, float spread, Color top, Color bottom)
    {
        // Sizes come in half pixels, so that a label whose size is animated does not flood the glyph atlas.
        var pixelSize = MathF.Max(MathF.Round(size * PixelsPerUnit * 2f) / 2f, 1f);
        var glyph = new UiGlyph(font, character, pixelSize, MathF.Round(spread * PixelsPerUnit * 4f) / 4f)
        {
            Origin = Vector2.Transform(origin, _toList),
            Right = _isAtRest ? Vector2.UnitX : new Vector2(_toList.M11, _toList.M12) / PixelsPerUnit,
            Up = _isAtRest ? Vector2.UnitY : new Vector2(_toList.M21, _toList.M22) / PixelsPerUnit,
            Top = Fade(top),
            Bottom = Fade(bottom),
        };
        _list.Add(_paint, glyph);
    }

    private static Matrix3x2 Flatten(in Matrix4x4 matrix) =>
        new(matrix.M11, matrix.M12, matrix.M21, matrix.M22, matrix.M41, matrix.M42);

    // From local poses rather than by inverting a world matrix, which loses its precision far down the road.
    private static Matrix3x2 Relative(Transform node, Transform space)
    {
        if (node == space)
            return Matrix3x2.Identity;

        var local = Matrix3x2.CreateScale(node.LocalScale.XY) * Flatten(Matrix4x4.CreateFromQuaternion(node.LocalRotation));
        local.Translation = node.LocalPosition.XY;
        return local * Relative(node.Parent!, space);
    }

    private UiVertex Place(in UiVertex vertex) => new(Vector2.Transform(vertex.Position, _toList), vertex.Uv, Fade(vertex.Color));

    private Color Fade(Color color) => color with { A = color.A * _alpha };
}

/*
 * Builds the display that SampleRun puts into its scene, and extra pieces that draw a world label,
 * small print and a portrait. Piece pins a rectangle to a place on its canvas and hangs the given
 * components on it. Heading gives the display and the world label the same outlined lettering.
 */
using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Workbench;

/// <summary>Interface pieces for the sample run.</summary>
internal static class SampleInterface
{
    private const int PortraitLayer = 1;

    /// <summary>
    /// The rounded corners end 20 units in (2 of inset and 18 of radius), inside the borders of 24,
    /// so pieces of differing sizes can stretch the middle and leave the corners alone.
    /// </summary>
    private static readonly Sprite Panel = new(SvgTexture.FromMarkup("Sample panel", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <rect x="2" y="2" width="60" height="60" rx="18" fill="#FFF4DE" fill-opacity=".85" stroke="#FFF" stroke-width="3"/>
        </svg>
        """))
    { Borders = new Insets(24f) };

    public static SceneObject Hud() => UiRect.Create("Hud").With(new Canvas()).With(
        Piece(Align.TopLeft, new(14f, -14f), new(64f), new Picture { Sprite = Panel, Color = Color.Hex(0x5CCBFF) }),
        Piece(Align.TopRight, new(-14f, -14f), new(230f, 56f), new Picture { Sprite = Panel }, Heading("12,840", 34f)),
        Piece(Align.TopRight, new(-14f, -78f), new(130f, 48f), new Picture { Sprite = Panel }, Heading("236", 24f)));

    /// <summary>Small print, a second camera's picture and a label that stands in the world.</summary>
    public static IEnumerable<SceneObject> Extras()
    {
        // The booth's camera draws into this texture and the TextureView in the overlay shows it,
        // so both must hold the same object.
        var portrait = new TargetTexture(256, 256);
        var camera =
            new Camera { Target = portrait, LayerMask = 1 << PortraitLayer, Background = Color.Clear, OutlineWidth = 0.008f };
        // The layer must match the camera's mask, or the portrait stays empty.
        var head = new SceneObject("Head") { Layer = PortraitLayer }.With(new MeshView(SampleModels.Head(), Material.Hero));
        // A yaw of 170 turns the +Z side of the head back to the camera, ten degrees off straight.
        head.Transform.SetPose(new Vector3(0f, -0.65f, 1.5f), Quaternion.Euler(0f, 170f, 0f));
        var booth = new SceneObject("Booth").With(camera).With(head);
        // The head is a child of the camera's object, so both sink together, far below the road,
        // and the portrait doesn't change.
        booth.Transform.LocalY = -100f;

        // At a scale of 0.012 the lettering of size 60 is 0.72 world units high.
        var sign = UiRect.Create("Sign").With(new Canvas { IsInWorld = true }, Heading("Best 9,120", 60f));
        (sign.Transform.LocalPosition, sign.Transform.LocalScale) = (new Vector3(0f, 2.4f, 8f), new Vector3(0.012f));

        var print = new Label
        {
            Text = "The quick hare jumps over 12 fallen logs.\nСъешь ещё этих мягких булок.",
            Font = Font.Plain,
            FontSize = 15f,
            Color = Color.Hex(0x3A2036),
        };
        var overlay = UiRect.Create("Extras").With(new Canvas()).With(
            Piece(Align.Bottom, new(0f, 20f), new(501f, 131f), new Picture { Sprite = Panel }, print),
            Piece(Align.Left, Vector2.Zero, new(200f), new TextureView { Texture = portrait }));
        return [booth, sign, overlay];
    }

    /// <summary>
    /// The offset counts from the pinned place with Y upwards, so pieces at the top need a negative
    /// Y to come inside the canvas and those at the bottom a positive one.
    /// </summary>
    public static SceneObject Piece(Align place, Vector2 offset, Vector2 size, params ReadOnlySpan<Component> components)
    {
        var rect = new UiRect();
        rect.Pin(place, offset);
        rect.Size = size;
        return new SceneObject("Piece", rect).With(components);
    }

    private static Label Heading(string text, float size) => new()
    {
        Text = text,
        FontSize = size,
        BottomTint = Color.Hex(0xFFD435),
        OutlineColor = Color.Hex(0x3A2036),
        OutlineWidth = 0.11f,
        ShadowDrop = 0.08f,
    };
}

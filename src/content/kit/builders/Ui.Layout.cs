using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content.Kit;

/// <summary>
/// The words that windows are written in, for <c>using static</c>. Each makes a template that takes the size of what it holds
/// unless told otherwise; <see cref="Placement"/> sizes and places it and <see cref="Wiring"/> binds it.
/// </summary>
public static partial class Ui
{
    /// <summary>A canvas over the whole display: 540 by 960 units on a phone, up to 720 wide on a tablet.</summary>
    public static SceneObject Overlay(string name, int sortOrder, params IEnumerable<SceneObject> children) =>
        UiRect.Create(name).With(new Canvas { SortOrder = sortOrder }).With(children);

    /// <summary>Fills its parent; each child is centred unless it is placed.</summary>
    public static SceneObject Layer(params IEnumerable<SceneObject> children) => UiRect.Create("Layer").Fill().With(children);

    /// <summary>A fixed area; each child is centred unless it is placed.</summary>
    public static SceneObject Box(float width, float height, params IEnumerable<SceneObject> children) =>
        UiRect.Create("Box").Size(width, height).With(children);

    public static SceneObject Row(float gap, params IEnumerable<SceneObject> children) =>
        Fitted("Row", new StackLayout { Spacing = gap, Align = Align.Center }).With(children);

    public static SceneObject Column(float gap, params IEnumerable<SceneObject> children) =>
        Fitted("Column", new StackLayout { Direction = Axis.Vertical, Spacing = gap, Align = Align.Center }).With(children);

    public static SceneObject Grid(
        int columns, float cellWidth, float cellHeight, float gap, params IEnumerable<SceneObject> children)
    {
        var cells =
            new CellLayout { Columns = columns, CellSize = new(cellWidth, cellHeight), Spacing = new(gap), Align = Align.Top };
        return Fitted("Grid", cells).With(children);
    }

    /// <summary>A fixed gap in a row or column.</summary>
    public static SceneObject Space(float size) => Box(size, size).Named("Space");

    /// <summary>A column that scrolls. It takes the room that is left, so its panel needs a height.</summary>
    public static SceneObject Scroll(float gap, params IEnumerable<SceneObject> children)
    {
        // The mask reaches past the sides, to leave room for outlines, badges and tags.
        const float Bleed = 14f;
        var content = Column(gap, children).Named("Content").Padded(Bleed, 14f).Across(Align.Top).Aligned(Align.Top);
        var viewport = Layer(content).Named("Viewport").Fill(-Bleed, 0f).With(new ClipMask(), new HitArea());
        var thumb = UiRect.Create("Thumb").With(new Picture { Sprite = Plates.Thumb }).Fill();
        var bar = UiRect.Create("Scrollbar").With(thumb).With(new Scrollbar { Direction = Axis.Vertical, Handle = thumb.Rect });
        (bar.Rect.AnchorMin, bar.Rect.AnchorMax) = (Vector2.UnitX, Vector2.One);
        (bar.Rect.ExtraSize, bar.Rect.AnchorOffset) = (new Vector2(6f, -24f), new Vector2(9.5f, 0f));

        var view =
            new ScrollView { Content = content.Rect, Viewport = viewport.Rect, VerticalScrollbar = bar.Require<Scrollbar>() };
        return UiRect.Create("Scroll").With(view).With(viewport, bar).Grow();
    }

    private static SceneObject Fitted(string name, Component content) =>
        UiRect.Create(name).With(content, new ContentFitter { FitsWidth = true, FitsHeight = true });

    private static SceneObject Plate(string name, Func<Vector2, Sprite> art) =>
        UiRect.Create(name).With(new PlatePicture { Art = art });
}

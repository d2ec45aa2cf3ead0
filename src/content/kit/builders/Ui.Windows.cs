using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using TarvoGame.Core.UI;

namespace Zumbleroo.Content.Kit;

// Windows and the large things in them.
public static partial class Ui
{
    public const float PanelWidth = 506f;

    /// <summary>The room between a panel's margins: three tiles and their gaps.</summary>
    public const float PanelRoom = 450f;

    public const float TileWidth = 142f;
    public const float TileHeight = 168f;

    /// <inheritdoc cref="Window(UIWindow, IEnumerable{SceneObject})"/>
    public static SceneObject Window<T>(params IEnumerable<SceneObject> children) where T : UIWindow, new() =>
        Window(new T(), children);

    /// <summary>An inactive template that fills its container, is named after the window's class, and is bound to it.</summary>
    public static SceneObject Window(UIWindow window, params IEnumerable<SceneObject> children)
    {
        var root = Layer(children).Named(window.GetType().Name).Hidden().BoundTo(window);

        // A panel comes and goes with a whoosh, unless the window brings sounds of its own.
        if (root.Transform.Find("Panel") is not null && window._showSfx is [] && window._hideSfx is [])
            (window._showSfx, window._hideSfx) = ([Sounds.WindowShow], [Sounds.WindowHide]);
        return root;
    }

    /// <summary>A window whose tabs open their pages in <paramref name="area"/>, which is somewhere among the children.</summary>
    public static SceneObject TabbedWindow(TabsUIWindowBase window, SceneObject area, params IEnumerable<SceneObject> children)
    {
        area.With(Window<EmptyDesktop>().As(out var desktop));
        return Window(window, children).With(new TabsUIManager
        {
            _windowsContainer = area.Transform,
            _desktopOpener = new() { _window = desktop.Require<UIWindow>() },
        });
    }

    /// <summary>A window of one whole page below a header, with a row of tabs over their area.</summary>
    public static SceneObject TabbedPage(
        TabsUIWindowBase window, SceneObject header, SceneObject title, params IEnumerable<SceneObject> tabs)
    {
        var area = Area();
        return TabbedWindow(window, area, Dim(), header, Page(title, CloseButton(), Row(12f, tabs).Wide(), area));
    }

    /// <summary>The column that fills a tab's page.</summary>
    public static SceneObject Sheet(float gap, params IEnumerable<SceneObject> children) =>
        Column(gap, children).Aligned(Align.Top).Padded(0f, 8f, 0f, 4f).Fill();

    /// <summary>Darkens what lies behind a window and keeps the pointer from it.</summary>
    public static SceneObject Dim(float alpha = 0.68f) =>
        Layer().Named("Dim").With(new Picture { Color = Color.Hex(0x241848, alpha), CatchesPointer = true })
            .Popping(fromScale: 1f);

    /// <summary>A framed sheet in the middle of the display: a column, as tall as what it holds.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) => Column(16f, children)
        .Named("Panel").Padded(28f, 62f, 28f, 40f).Width(PanelWidth)
        .With(new Picture { Sprite = Plates.Frame, CatchesPointer = true }).Popping(fromScale: 0.8f);

    /// <summary>A panel from below the counters at the top of the display down to its bottom.</summary>
    public static SceneObject Page(params IEnumerable<SceneObject> children)
    {
        var page = Panel(children).Padded(28f, 62f, 28f, 24f).Gap(8f).Aligned(Align.Top).Fill(0f, 133f, 0f, 19f);
        (page.Rect.AnchorMin, page.Rect.AnchorMax) = (Align.Bottom.Point, Align.Top.Point);
        return page.Width(PanelWidth);
    }

    /// <summary>The ribbon over a panel's top edge.</summary>
    public static SceneObject Title(string key, Tone? tone = null) => Title(Text(key, TextStyle.Heading), tone);

    /// <inheritdoc cref="Title(string, Tone?)"/>
    public static SceneObject Title(SceneObject text, Tone? tone = null) =>
        Ribbon(tone ?? Tone.Red, 290f, 62f, text).Named("Title").On(Align.Top, 0f, -3f);

    /// <summary>The room that is left in a panel, for the pages of its tabs.</summary>
    public static SceneObject Area(params IEnumerable<SceneObject> children) => UiRect.Create("Area").With(children).Grow();

    /// <summary>A heading between two rules, over a part of a long page.</summary>
    public static SceneObject Section(string key) =>
        Row(12f, Rule(), Text(key, TextStyle.Caption.Sized(22f)), Rule()).Named("Section");

    public static SceneObject Rule() => UiRect.Create("Rule").With(new Picture()).Tinted(0xB07C4C, 0.45f).Size(0f, 3f).Wide();

    /// <summary>A white row of a list, as wide as its column.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) =>
        Row(12f, children).Named("Card").With(new Picture { Sprite = Plates.Card }).Padded(12f, 12f).Wide();

    /// <summary>A column sunk into the paper.</summary>
    public static SceneObject Well(params IEnumerable<SceneObject> children) =>
        Column(8f, children).Named("Well").With(new Picture { Sprite = Plates.Well }).Padded(14f, 14f).Wide();

    /// <summary>A glossy coloured row for something special, with rays behind its first child.</summary>
    public static SceneObject Banner(Tone tone, params IEnumerable<SceneObject> children) => Row(12f, children)
        .Named("Banner").With(new PlatePicture { Art = size => Plates.Banner(tone, size) }).Padded(14f, 4f, 14f, 10f).Wide();

    /// <summary>Texts below each other that take the spare width of their row, such as a name over a description.</summary>
    public static SceneObject Lines(params IEnumerable<SceneObject> children) =>
        Column(3f, children).Aligned(Align.Left).Width(0f).Wide();

    /// <summary>A small rayed square behind an icon.</summary>
    public static SceneObject Slot(Tone tone, float size, params IEnumerable<SceneObject> children) =>
        Plate("Slot", art => Plates.Showcase(tone, art, isOutlined: true)).Size(size, size).With(children);

    /// <summary>
    /// Goods on a rayed back, with a caption and a foot such as a <see cref="PriceButton"/>. A grid may resize it.
    /// </summary>
    public static SceneObject Tile(Tone tone, SceneObject goods, SceneObject caption, SceneObject foot) => UiRect.Create("Tile")
        .With(new Picture { Sprite = Plates.Card })
        .Size(TileWidth, TileHeight)
        .With(
            Plate("Showcase", size => Plates.Showcase(tone, size, isOutlined: false)).Fill(4f, 4f, 4f, 30f),
            Art(Plates.Shadow, 88f, 15f).Named("Shadow").On(Align.Bottom, 0f, 78f),
            Layer(goods).Fill(4f, 4f, 4f, 66f),
            caption.Height(26f).Across(Align.Bottom, 49f, 6f),
            foot.Across(Align.Bottom, 8f, 11f));

    /// <summary>A golden rim around a card, tile or slot, to mark it as chosen or as today's.</summary>
    public static SceneObject Halo() => Layer().Named("Halo").With(new Picture { Sprite = Plates.Halo }).Tinted(0xFFC21E);
}

/*
 * Shoots the age gate before and after a birthday is picked, then restarts and lays a panel with
 * two layouts over the game. Showreel and Shelf fill theirs from the same list of goods through
 * Slots. The scroll view is dragged and shot twice, at its release and once it has had time to
 * centre.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Workbench;

/// <summary>The age gate with its wheels, and a centring scroll view and a grid on a made-up window.</summary>
internal static class WidgetShots
{
    private static readonly Sprite[] Goods =
        [Icons.Magnet, Icons.Sneakers, Icons.Honey, Icons.Wings, Icons.Multiplier, Icons.Key, Icons.Crate];

    public static void Take(Studio studio)
    {
        using var game = new Harness(adjust: studio.Equip);
        game.BootToAgeGate();
        studio.Shoot("widgets-age-gate");
        game.PickBirthday(28, 1, 1994);
        studio.Shoot("widgets-age-gate-picked");

        game.Restart();
        var panel = Panel(Title(Literal("Widgets", TextStyle.Heading)), Showreel(), Rule(), Shelf());
        Overlay("Gallery", 1000, Dim(alpha: 1f), panel).Copy();
        game.Settle();
        var middle = game.FindShown("Showreel")[0].WorldBounds.Center;
        // Drags left by 45 percent of the display's width, which is 243 at a width of 540, over 12
        // frames.
        game.Drag(middle, middle - (Vector2.UnitX * Display.Width * 0.45f), frames: 12);
        studio.Shoot("widgets-scroll-released");
        // Gives the scroll view time to bring a slot to the middle after the release.
        game.Wait(3);
        studio.Shoot("widgets-scroll-centred");
    }

    /// <summary>
    /// The icon takes three quarters of its slot, so a slot of 96 holds one of 72. The sequence is
    /// lazy: going through it a second time would build a second set of objects.
    /// </summary>
    private static IEnumerable<SceneObject> Slots(Tone tone, float size) =>
        Goods.Select(icon => Slot(tone, size, Icon(icon, size * 0.75f)));

    /// <summary>
    /// Take finds this box by its name to know where to drag. Both curves fall in a straight line,
    /// so halfway along them the scale is 0.8 and the fade 0.7.
    /// </summary>
    private static SceneObject Showreel()
    {
        var content = Row(0f, Slots(Tone.Sky, 150f)).At(Align.Left);
        var showreel = Box(PanelRoom, 170f, content).Named("Showreel").With(new ClipMask(), new HitArea(), new CustomScrollRect
        {
            Content = content.Rect,
            ScrollsVertically = false,
            m_Centring = true,
            DynamicLayoutPadding = true,
            sizeScaling = true,
            CurveScaling = Curve.Linear((0f, 1f), (1f, 0.6f)),
            fade = true,
            CurveFade = Curve.Linear((0f, 1f), (1f, 0.4f)),
        });
        showreel.Rect.Pivot = Align.Left.Point;
        return showreel;
    }

    /// <summary>
    /// The slots are made at 96 to match the cell size, so the two numbers should change together.
    /// </summary>
    private static SceneObject Shelf() => UiRect.Create("Shelf").Width(PanelRoom).With(Slots(Tone.Mint, 96f))
        .With(new CustomGridLayoutGroup
        {
            startCorner = CustomGridLayoutGroup.Corner.UpperCenter,
            cellSize = new Vector2(96f),
            spacing = new Vector2(12f),
            StretchX = true,
        });
}

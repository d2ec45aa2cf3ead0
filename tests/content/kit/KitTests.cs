/*
 * Tests the kit that windows are built from: bindings, button layout and icons. The window tests
 * describe a tree of views for a Stall, and Open puts a copy of it on the screen of a running
 * game. They then act through clicks or properties and read back the shown texts, the widths or
 * the log.
 */
using System.Xml.Linq;
using Tarvo.Engine.Toolkit;
using Tarvo.UI;
using Tarvo.UI.Bindings;
using Zumbleroo.Content;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Tests.Interface;

public class KitTests
{
    /// <summary>
    /// The values differ from the members' positions, 0 and 1, so a mix-up of the two would show.
    /// </summary>
    private enum Shelf
    {
        Coins = 3,
        Crates = 5,
    }

    [Fact]
    public void Each_binding_finds_the_nearest_view_that_has_its_member_and_follows_it()
    {
        using var game = Harness.InLobby();
        // The inner row is bound to a Ware, which has a Price of its own but no Sign, so its price
        // reads 7 while the sign comes from the Stall further out.
        var stall = Open(game, Window<Stall>(Panel(
            Value(nameof(Stall.Price)).Named("Outer"),
            Row(8f, Value(nameof(Ware.Price)), Value(nameof(Stall.Sign))).Named("Inner").BoundTo(new Ware()),
            Literal("Sold out").HiddenIf(nameof(Stall.Price)),
            Literal("Crates").VisibleWhen(nameof(Stall.Shown), Shelf.Crates),
            ButtonOf(Tone.Green, Literal("Go")).Calls(nameof(Stall.Choose), Shelf.Crates).EnabledIf(nameof(Stall.IsOpen)),
            Switch().Edits(nameof(Stall.IsOpen)))));
        Assert.Equal(("1,234,567,890", "7 Fresh", ""), (game.TextOf("Outer"), game.TextOf("Inner"), Notices()));

        // IsOpen starts false, so the button is disabled and this click must change nothing.
        game.Click("Choose Crates");
        Assert.Equal(Shelf.Coins, stall.Shown);

        // The switch writes true into IsOpen. The next click then gets through to Choose, whose
        // price of 0 brings up "Sold out" too.
        game.Click("Switch");
        stall.RebindAll();
        game.Click("Choose Crates");
        Assert.Equal("Sold out,Crates", Notices());

        stall.Price = 1;
        stall.RebindAll();
        game.Step();
        Assert.Equal("Crates", Notices());

        string Notices() => string.Join(',', game.VisibleTexts.Where(text => text is "Sold out" or "Crates"));
    }

    [Fact]
    public void A_binding_that_no_view_serves_is_reported()
    {
        using var game = Harness.InLobby();

        Open(game, Window<Stall>(Value("Missing")));

        game.Log.ExpectError("'Missing'");
    }

    [Fact]
    public void A_long_text_shrinks_inside_its_button_instead_of_pushing_its_row_out_of_the_panel()
    {
        using var game = Harness.InLobby();

        Open(game, Window<Stall>(Panel(Row(16f,
            ButtonOf(Tone.Red, Literal("Einstellungen öffnen")).Named("Long").Wide(),
            ButtonOf(Tone.Green, Literal("Ja")).Named("Short").Wide()))));

        // Two buttons of 217 and the gap of 16 fill a row of 450: the long text gets no more than
        // the short one.
        Assert.Equal(217f, game.FindShown("Long")[0].Width, 0.1f);
        Assert.Equal(217f, game.FindShown("Short")[0].Width, 0.1f);
        Assert.DoesNotContain(game.OverflowingTexts, text => text.StartsWith("Test/", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_icon_has_a_well_formed_file()
    {
        using var rig = new Rig();

        // Parse throws on malformed markup, and a root without any child element fails as well.
        Assert.All(Icons.All.Values, icon => Assert.NotEmpty(XElement.Parse(((SvgTexture)icon.Texture).Markup).Elements()));
    }

    /// <summary>
    /// The returned stall belongs to the copy, not to the template passed in. It is looked for
    /// among inactive objects because it is only switched on afterwards.
    /// </summary>
    private static Stall Open(Rig game, SceneObject window)
    {
        var stall = Overlay("Test", 1000, window).Copy().GetInChildren<Stall>(includeInactive: true)!;
        stall.SceneObject.SetActive(true);
        game.Wait(0.6);
        return stall;
    }

    private sealed class Stall : UIWindow
    {
        [Bindable] public int Price { get; set; } = 1234567890;

        [Bindable] public string Sign { get; set; } = "Fresh";

        [Bindable] public bool IsOpen { get; set; }

        [Bindable] public Shelf Shown { get; private set; } = Shelf.Coins;

        [Callable]
        public void Choose(Shelf shelf)
        {
            (Shown, Price) = (shelf, 0);
            // The properties announce no change themselves, so the views must be told to read them
            // again.
            RebindAll();
        }
    }

    private sealed class Ware : APropertyBindableBehaviour
    {
        [Bindable] public float Price { get; set; } = 7f;
    }
}

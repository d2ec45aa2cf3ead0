/*
 * Checks how binders turn numbers, keys and parameters into the text of a Label: padding, affixes,
 * placeholders, running counts and translation. The constructor makes the label with an authored
 * template and sets ABinder.LocalizerFunc, a static hook that individual tests replace. The
 * private Bind attaches a binder to the label with a new cell as its source, and the tests then
 * compare the label's text after a change of value, of time or of translation.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Localization;
using Tarvo.UI;
using Tarvo.UI.Bindings;

namespace Zumbleroo.Tests.Binding;

public sealed class TextBinderTests : BindingFixture
{
    private readonly Label _label;

    public TextBinderTests()
    {
        _label = UiRect.Create("Label").Add(new Label { Text = "{0} authored{1}" }).Copy();
        // Static, so it outlives a test; setting it here gives every test the same start.
        // "key/name" becomes "<name>", and text without the prefix comes back unchanged.
        ABinder.LocalizerFunc = key => key.StartsWith("key/", StringComparison.Ordinal) ? $"<{key[4..]}>" : key;
    }

    [Theory]
    [InlineData(-7, "", "x-007 m")]
    [InlineData(0, "", "x0 m")]
    [InlineData(12345, "", "x12345")]
    [InlineData(255, "X", "xFF m")]
    public void A_number_is_padded_and_loses_a_postfix_that_does_not_fit(int value, string format, string expected)
    {
        // Only digits are padded, so -7 gives "-007", while 0 and the hexadecimal FF stay short.
        // "x-007 m" keeps its postfix at 7 characters; "x12345 m" would have 8 and loses it.
        Bind(value, new TextProInt32BinderExt { _stringMinSize = 3, _formatString = format, _prefix = "x", _postfix = " m" });
        Assert.Equal(expected, _label.Text);
    }

    [Theory]
    [InlineData(-0.5f, "-0.50%")]
    [InlineData(0f, "none")]
    public void A_real_number_has_fixed_decimals_or_its_placeholder(float value, string expected)
    {
        Bind(value, new TextProSingleBinderExt { _postfix = "%", _zeroPlaceholder = "none" });
        Assert.Equal(expected, _label.Text);
    }

    [Theory]
    [InlineData(40, "40")]
    [InlineData(0, "-")]
    public void A_count_runs_in_a_pause_and_gives_way_to_the_next_value(int next, string expected)
    {
        // Stops scaled time, so the count below can move only on unscaled time.
        Clock.TimeScale = 0f;
        var cell = Bind(100, new TextProInt32Binder { _useTween = true, _zeroPlaceholder = "-" });
        Assert.Equal("100", _label.Text);

        cell.Show(1000);
        Rig.Wait(0.2);
        // Proves that the count is under way, neither at its start nor at its end, when the next
        // value interrupts it.
        Assert.InRange(int.Parse(_label.Text), 101, 999);
        cell.Show(next);
        Rig.Wait(2);
        Assert.Equal(expected, _label.Text);
    }

    [Fact]
    public void A_count_ends_with_its_binder()
    {
        var binder = new TextProInt32Binder { _useTween = true };
        Bind(100, binder).Show(1000);
        Rig.Wait(0.2);

        binder.DestroyNow();
        // Read after the binder is gone. It must differ from 1000, or the count would already have
        // finished and the second wait would prove nothing.
        var shown = _label.Text;
        Rig.Wait(2);

        Assert.NotEqual("1000", shown);
        Assert.Equal(shown, _label.Text);
    }

    [Fact]
    public void Affixes_are_translated_but_not_upper_cased()
    {
        Bind("key/name", new TextProL10nBinderExt
        {
            _prefix = "key/pre",
            _postfix = "key/post",
            _localizePostfix = false,
            _makeUpperCase = true,
        });
        // The translated name is upper-cased, the translated prefix is not, and the postfix stays
        // a bare key because _localizePostfix is off.
        Assert.Equal("<pre><NAME>key/post", _label.Text);
    }

    [Fact]
    public void A_key_shows_itself_until_the_localization_service_has_started()
    {
        var assets = Directory.CreateTempSubdirectory("zumbleroo-").FullName;
        File.WriteAllText(Path.Combine(assets, "en.tsv"), "LanguageName\tEnglish\nLanguageCode\tEN\nMenu/Play\tPlay\n");
        // Runs besides the fixture's rig, because the assets folder is set when a rig is created.
        using var rig = new Rig(adjust: options => options with { AssetsFolder = assets });
        var label = Scenes.Create("Menu").Add(UiRect.Create("Label")).Add<Label>();
        var binder = Cell.Of("Menu/Play").Bind(new TextProL10nKeyBinder(), label.SceneObject);
        Assert.Equal("Menu/Play", label.Text);

        SceneObject.Spawn("Localization").Add<LocalizationService>();
        // The label was filled before the service existed, so the binder is asked for its text
        // again.
        binder.Rebind();
        Assert.Equal("Play", label.Text);
        Directory.Delete(assets, recursive: true);
    }

    [Fact]
    public void A_template_falls_back_to_the_authored_text_and_follows_a_change_of_language()
    {
        // The localizer returns this key unchanged, which counts as no translation. The authored
        // "{0} authored{1}" is used instead, with 3 in the first slot and nothing in the second.
        var cell = Bind(3, new TextProL10nInt32ParamBinder { _key = "untranslated" });
        Assert.Equal("3 authored", _label.Text);

        ABinder.LocalizerFunc = _ => "{0:00} coins";
        // The value is still 3; the rebind alone has to pick up the new template.
        cell.RebindAll();
        Assert.Equal("03 coins", _label.Text);
        cell.Show(4);
        Assert.Equal("04 coins", _label.Text);
    }

    [Fact]
    public void A_translated_argument_keeps_its_key_when_the_getter_throws()
    {
        var popup = SceneObject.Spawn("Popup").Add<ChoosePopupView>();
        // Any key but "title" yields "lost key", so the label would reveal a binder that had
        // replaced its key during the failure.
        ABinder.LocalizerFunc = key => key == "title" ? "Level {0:D}" : "lost key";
        _label.SceneObject.Add(new TextProL10nBinder
        {
            _source = new(popup, nameof(popup.Title), "title"),
            _translateBy = TextProL10nBinder.TypeTranslate.Pre,
        });

        // The format D accepts integers only, so 0.5 raises a FormatException while the title is
        // built. The next opening with 5 must work again.
        popup.Open(new() { TitleParams = [0.5f] });
        Rig.Log.ExpectError("FormatException");
        popup.Open(new() { TitleParams = [5] });
        Assert.Equal("Level 5", _label.Text);
    }

    [Fact]
    public void A_pair_goes_to_the_own_label_and_the_one_below_and_a_mirror_follows()
    {
        // Copied in under the own label, where the pair binder is to find it for the second
        // number.
        var below = UiRect.Create("Below").Add<Label>().Copy(_label.Transform);
        var mirror = UiRect.Create("Mirror").With(new TextProCopyBinder { _source = below }).Add<Label>().Copy();
        Bind((0, 12), new PropertyBarTextProInt32Binder { _zeroPlaceholder = "-" });
        Assert.Equal(("-", "12", "12"), (_label.Text, below.Text, mirror.Text));
    }

    private Cell<T> Bind<T>(T value, ABinder binder)
    {
        var cell = Cell.Of(value);
        cell.Bind(binder, _label.SceneObject);
        return cell;
    }
}

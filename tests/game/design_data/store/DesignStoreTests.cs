/*
 * Loads design text into a GDInfoBase and checks the objects, references and lookups that result.
 * The constructor adds the test's own Crate and Glow to the importer's shared type list, and
 * Dispose resets that list before the rig goes. The tests separate three outcomes: values that are
 * noted and replaced, errors that abort the whole load, and duplicates or misses that are only
 * logged.
 */
using System.Globalization;
using Tarvo.Gdi;
using Tarvo.Gdi.Converters;
using Tarvo.JsonX.Serializers;

namespace Zumbleroo.Tests.DesignData;

public sealed class DesignStoreTests : IDisposable
{
    private readonly Rig _rig = new();
    private readonly GDInfoBase _store = new();

    public DesignStoreTests() => GdiImporter.Include(typeof(Crate), typeof(Glow));

    public void Dispose()
    {
        GdiImporter.Reset();
        _rig.Dispose();
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void Every_kind_of_field_is_filled_alike_in_every_culture(string culture)
    {
        // Evaluating this curve at 3 tells whether the wrap mode survived: with a loop of length
        // 2, time 3 becomes 1, halfway between 1.5 and 3.5, so 2.5.
        var curve = new KeyframedCurve(new Curve(Curve.Linear((0f, 1.5f), (2f, 3.5f)).Keys) { WrapAfter = CurveWrap.Loop });
        var before = CultureInfo.CurrentCulture;
        // The switch comes before the text is built, so the curve is also written out under the
        // tested culture. A German decimal comma or the Turkish dotted i in items would show up
        // here.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            _store.Init($$"""
                Version: 1
                Old.Namespace.Crate Wooden :: 45835 [0a01]
                  Unknown:
                    Deep: [
                      Glow Named [1]
                        Radius: {X: [2]}
                  Weight: "1.5"
                  items: 2.5
                  Title: null
                  Tier: NoSuchTier
                  Tags: [a, "b c"]
                  Corners: [
                    {{"{\t"}}X: 1
                      Y: 2
                    {X: 3}
                  Drop: {{curve}}
                  Next: 0a02
                  Components: [
                    Glow
                      Radius: 4
                Crate Iron :: 61441 [0a02]
                  Items: 3.5
                  Tier: 6
                  Next: 00000000000000000000000000000000
                """);
        }
        finally
        {
            // Restored even when Init throws, so later code on this thread does not inherit the
            // culture.
            CultureInfo.CurrentCulture = before;
        }

        // 45835 is 0xB30B: the top four bits give 11 for Loot, the next four 3 and the low byte
        // 11. Likewise 61441 is 0xF001, which falls under Misc.
        var id = new EntityType(EEntity.Loot, 3, 11);
        var (wooden, iron) = (_store.Get<Crate>(id)!, (Crate)Assert.Single(_store.Get(EEntity.Misc)));
        // 2.5 becomes 2 and 3.5 becomes 4, so halves round to the even neighbour. An unknown tier
        // name gives None and not the initial A, and an explicit null replaces Plain.
        Assert.Equal((1.5f, 2, null, ETier.None), (wooden.Weight, (int)wooden.Items, wooden.Title, wooden.Tier));
        // Iron never mentions Title, so the initial value stays.
        Assert.Equal((4, "Plain", ETier.Sp), ((int)iron.Items, iron.Title, iron.Tier));
        Assert.Equal(
            [
                "line 8 gives 2.5, where a whole number belongs", "line 10 gives NoSuchTier, which ETier does not define",
                "line 22 gives 3.5, where a whole number belongs",
            ],
            _store.ValuesNotTaken);
        Assert.Equal(["a", "b c"], wooden.Tags);
        Assert.Equal([new Vector2(1, 2), new Vector2(3, 0)], wooden.Corners);
        Assert.Equal(2.5f, wooden.Drop.Curve!.Evaluate(3f), 1e-5);
        Assert.Equal(4, _store.GetComponent<Glow>(id)!.Radius);
        // Wooden refers to an id that is defined further down, so references have to resolve after
        // the whole text has been read.
        Assert.Equal((iron, null, _store), (wooden.Next.Ref, iron.Next.Ref, iron.Info));
        Assert.Equal("!GDInfo/Loot:3:11/Name", id.LocalizeNameKey);
    }

    [Theory]
    [InlineData("Version:5\n")]
    [InlineData("\uFEFFVersion:\t5\r\n")]
    [InlineData("")]
    public void The_first_object_survives_any_version_line(string firstLine)
    {
        // With no version line at all, the 5 can only come from the object's own property.
        _store.Init(firstLine + "MetaGDInfo [01]\n\tVersion: 5");
        Assert.Equal(5, _store.Version);
    }

    [Theory]
    [InlineData("Crate [02]\n\tTags: [a]\n\t\tItems: 1", typeof(JsonXReadException))]
    [InlineData("Crate [02]\n\tItems: 300", typeof(OverflowException))]
    [InlineData("Crate [02]\n\tItems: null", typeof(FormatException))]
    [InlineData("Crate [02]\n\tTitle: ''\n\t\tpart", typeof(InvalidOperationException))]
    [InlineData("Crate [[02]]\nCrate [03]", typeof(InvalidOperationException))]
    [InlineData("Barrel [02]", typeof(InvalidOperationException))]
    [InlineData("big Crate Named [02]", typeof(InvalidOperationException))]
    [InlineData("Crate Named", typeof(InvalidOperationException))]
    [InlineData("Crate [01]", typeof(ArgumentException))]
    public void A_failed_load_leaves_the_store_empty_and_ready_for_another_text(string second, Type failure)
    {
        // This part is valid by itself, so every failure comes from the second part. Its id 01 is
        // also what the Crate [01] case collides with.
        const string first = "Version: 1\nMetaGDInfo [01]\n";
        Assert.Throws(failure, () => _store.Init(first + second));
        // The valid first object must vanish too; a load takes effect as a whole or not at all.
        Assert.Empty(_store.GetAll());

        // Loading id 01 again would fail as a duplicate if the failed attempt had left anything
        // behind.
        _store.Init(first);
        Assert.Single(_store.GetAll());
    }

    [Fact]
    public void Lookups_that_miss_log_or_throw_and_a_duplicate_id_keeps_the_first()
    {
        _store.Init("Crate A :: 7 [01]\nCrate B :: 7 [02]");
        _rig.Log.ExpectError("[GDInfoBase] Duplicate type World:0:7, skipped");
        // The lookup by type id names no store, so it has to reach the one just loaded, and it
        // answers with the first of the two crates.
        Assert.Equal("01", new EntityType(7).Info!.Guid);
        // The second crate loses only its place in the type id lookup; it is still listed among
        // the loaded objects.
        Assert.Equal(2, _store.GetAll<Crate>().Count());

        Assert.Null(new EntityType(0xA000).Info);
        _rig.Log.ExpectError("type id 10:0:0 not found");
        Assert.Null(_store.Get("03"));
        _rig.Log.ExpectError("guid 03 not found");
        Assert.Throws<ArgumentException>(_store.Get<TypeInfo>);
    }

    private sealed class Crate : TypeInfo
    {
        /// <summary>
        /// The initial values of Title and Tier differ from their type defaults, so a test can tell
        /// an untouched field from one that was set to null or None. Items is a byte, which is why
        /// 300 overflows.
        /// </summary>
        public float Weight = 0;
        public byte Items = 0;
        public string? Title = "Plain";
        public ETier Tier = ETier.A;
        public string[] Tags = [];
        public List<Vector2> Corners = [];
        public KeyframedCurve Drop = default;
        public GdiObjectRef<Crate> Next = default;
    }

    private sealed class Glow : GdiComponent
    {
        public int Radius = 0;
    }
}

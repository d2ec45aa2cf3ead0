/*
 * Pins down how RecordJson maps fields to JSON and back, using a private class with a nested
 * struct and a list of such structs. One test writes, one overwrites a filled object, and the last
 * feeds values that must be refused with a JsonException.
 */
using System.Text.Json;

namespace Zumbleroo.Tests.Storage;

public class RecordJsonTests
{
    [Fact]
    public void Only_public_and_marked_fields_are_written_and_absent_ones_are_empty()
    {
        var json = RecordJson.Write(new Basket { Inner = new() { Day = DayOfWeek.Friday } });

        // Friday is written as its number, 5, and the null Label and Items come out as "" and [].
        // The properties Count and NotStored are left out.
        Assert.Equal(
            """{"Label":"","_count":7,"Inner":{"Day":5,"Weight":0},"Items":[]}""",
            string.Concat(json.Where(character => !char.IsWhiteSpace(character))));
    }

    [Fact]
    public void Reading_overwrites_what_is_there_at_every_depth_and_prefers_the_current_name()
    {
        var basket = new Basket { Label = "kept", Inner = new() { Day = DayOfWeek.Friday, Weight = 2 }, Items = [new(), new()] };

        // Inner.Day is absent and stays Friday, a null Label keeps "kept", and the two items give
        // way to the one read.
        RecordJson.Overwrite("""{"Inner":{"Weight":1.5},"total":3,"Items":[{"Day":1}],"Other":{},"Label":null}""", basket);
        Assert.Equal(("kept", 3, DayOfWeek.Friday, 1.5f), (basket.Label, basket.Count, basket.Inner.Day, basket.Inner.Weight));
        Assert.Equal(DayOfWeek.Monday, Assert.Single(basket.Items).Day);

        // The current name wins although the former one comes later in the text.
        Assert.Equal(4, RecordJson.Read<Basket>("""{"_count":4,"total":3}""").Count);
    }

    [Theory]
    [InlineData("[]")]
    [InlineData("""{"_count":256}""")]
    [InlineData("""{"_count":"1"}""")]
    [InlineData("""{"Items":{}}""")]
    public void A_value_that_does_not_fit_its_field_is_an_error(string json) =>
        Assert.ThrowsAny<JsonException>(() => RecordJson.Read<Basket>(json));

    private sealed class Basket
    {
        public string? Label;
        [Saved, FormerName("total")] private byte _count = 7;
        public Item Inner;
        public List<Item> Items = null!;

        public int Count => _count;

        public int NotStored { get; set; }
    }

    private struct Item
    {
        public DayOfWeek Day;
        public float Weight;
    }
}

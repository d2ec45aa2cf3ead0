/*
 * Checks the field table that the serializer builds for a type: which fields it holds, their
 * order, the keys that find them and their byte offsets.
 */
using Tarvo.JsonX;
using Tarvo.Serializer;

namespace Zumbleroo.Tests.DesignData;

public class FieldTableTests
{
    [Fact]
    public void Fields_are_sorted_by_slot_order_and_descent_and_found_under_every_spelling()
    {
        var table = TypeSerialisationInfo.Get(typeof(Derived));

        // The explicit order puts early first although it is declared last, •A10 precedes •T
        // against their declaration order, and the inherited value comes before scoreToNext.
        Assert.Equal(["early", "•A10", "•T", "value", "scoreToNext"], table.Fields.Select(field => field.Name));
        Assert.All(["Value", "value", "m_Value"], key => Assert.Equal(typeof(int), table.GetFieldType(key)));
        // Points matches through the former name _points, and index 4 is the last of the five
        // places.
        Assert.All(["ScoreToNext", "_scoreToNext", "Points"], key => Assert.Equal(4, table.GetInfo(key).Index));
        Assert.All(["Hidden", "Unmarked", "VALUE"], key => Assert.False(table.HasField(key)));
        // Size and _size both reduce to the name size, so no table can be built.
        Assert.Throws<ArgumentException>(() => TypeSerialisationInfo.Get(typeof(Clashing)));
    }

    [Fact]
    public void Offsets_follow_the_layout() =>
        Assert.Equal([0, 4, 8], TypeSerialisationInfo.Get(typeof(Vector3)).Fields.Select(field => (int)field.Offset));

    private class Base
    {
        public int m_Value = 1;
        [JsonX(null)] public int Hidden = 1;
        internal int Unmarked = 1;
    }

    private sealed class Derived : Base
    {
        [Authored, FormerName("_marks"), FormerName("_points")] internal float _scoreToNext = 1;
        [JsonX("•T")] public string Kind = "";
        [JsonX("•A10")] public string Last = "";
        [JsonX(order: 1)] public bool Early = true;
    }

    private sealed class Clashing
    {
        public int Size = 1;
        public int _size = 1;
    }
}

/*
 * Sums its children's extents along Direction and takes their largest across it, and uses those
 * totals both to answer its parent and to place the children. MeasureItems serves both passes and
 * fills a list that runs parallel to the gathered items. Across the stack each child is sized
 * alone; along it all children share one interpolation between minimum and preferred.
 */
namespace Tarvo.Engine.Toolkit;

/// <summary>
/// Lines its children up in a row or a column. Short of room they shrink towards their minimum; it is flexible when one of them
/// is.
/// </summary>
public sealed class StackLayout : GroupLayout
{
    public Axis Direction;
    public float Spacing;

    /// <summary>Makes every child as wide as the column or as tall as the row; otherwise only flexible ones are.</summary>
    public bool StretchesAcross;

    public override Extent Measure(Axis axis)
    {
        // Measuring a child can run another stack's Measure, so each call rents a list of its own.
        using var extents = Scratch<Extent>.Rent();
        var total = MeasureItems(GatherItems(), axis, extents.List);
        var padding = Padding.Total.Along(axis);
        // Three children of flexibility 1 still make the stack ask its parent for a single share.
        return new Extent(total.Min + padding, total.Preferred + padding, MathF.Min(total.Flexible, 1f));
    }

    public override void Arrange(Axis axis)
    {
        var items = GatherItems();
        using var rented = Scratch<Extent>.Rent();
        var (extents, room) = (rented.List, RoomAlong(axis));
        var total = MeasureItems(items, axis, extents);
        if (axis != Direction)
        {
            for (var i = 0; i < items.Count; i++)
            {
                // A child's minimum wins over the room here, so it may stick out, unless
                // StretchesAcross is set.
                var wanted = StretchesAcross || extents[i].Flexible > 0f ? room : MathF.Min(extents[i].Preferred, room);
                var size = StretchesAcross ? room : MathF.Max(wanted, extents[i].Min);
                Place(items[i], axis, StartFor(axis, size), size);
            }

            return;
        }

        // With a minimum of 100, a preferred size of 200 and room for 150, each child gets half of
        // its own range.
        var comfort = Maths.InverseLerp(total.Min, total.Preferred, room);
        var used = float.Lerp(total.Min, total.Preferred, comfort);
        var spare = total.Flexible > 0f ? MathF.Max(room - used, 0f) : 0f;
        // Flexible children use up the spare room, so alignment shifts the stack only when none is
        // flexible.
        var start = StartFor(axis, used + spare);
        for (var i = 0; i < items.Count; i++)
        {
            var (min, preferred, flexible) = extents[i];
            var size = float.Lerp(min, preferred, comfort) + (spare > 0f ? spare * flexible / total.Flexible : 0f);
            Place(items[i], axis, start, size);
            start += size + Spacing;
        }
    }

    private Extent MeasureItems(List<UiRect> items, Axis axis, List<Extent> extents)
    {
        // Gaps count in both minimum and preferred size, so they never shrink: 3 children 10 apart
        // add 20 to each.
        var gaps = axis == Direction ? Spacing * Math.Max(items.Count - 1, 0) : 0f;
        var total = new Extent(gaps, gaps, 0f);
        foreach (var item in items)
        {
            var extent = UiLayout.Measure(item, axis);
            extents.Add(extent);
            total = axis == Direction
                ? new Extent(total.Min + extent.Min, total.Preferred + extent.Preferred, total.Flexible + extent.Flexible)
                : new Extent(
                    MathF.Max(total.Min, extent.Min),
                    MathF.Max(total.Preferred, extent.Preferred),
                    total.Flexible + extent.Flexible);
        }

        return total;
    }
}

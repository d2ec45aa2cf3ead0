using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarvo.Utils.StructBuffer;

/// <summary>Sixteen elements held inside the value itself. The compiler supplies the checked indexer and enumeration.</summary>
[InlineArray(Size)]
public struct StructArray16<T>
{
    private const int Size = 16;

    private T _first;

    public readonly int Length => Size;

    [UnscopedRef]
    public ref T GetElement(int index) => ref this[index];

    public override readonly bool Equals(object? obj) => obj is StructArray16<T> other && InlineSlots.AreEqual<T>(this, other);

    public override readonly int GetHashCode() => InlineSlots.Hash<T>(this);
}

/// <summary>Eighteen elements held inside the value itself. The compiler supplies the checked indexer and enumeration.</summary>
[InlineArray(Size)]
public struct StructArray18<T>
{
    private const int Size = 18;

    private T _first;

    public readonly int Capacity => Size;

    [UnscopedRef]
    public ref T GetElement(int index) => ref this[index];

    public override readonly bool Equals(object? obj) => obj is StructArray18<T> other && InlineSlots.AreEqual<T>(this, other);

    public override readonly int GetHashCode() => InlineSlots.Hash<T>(this);
}

/// <summary>What the inline buffers share; the runtime's own equality refuses them.</summary>
internal static class InlineSlots
{
    public static bool AreEqual<T>(ReadOnlySpan<T> left, ReadOnlySpan<T> right) => left.SequenceEqual(right);

    public static int Hash<T>(ReadOnlySpan<T> slots)
    {
        var hash = 0;
        foreach (var slot in slots)
            hash ^= slot?.GetHashCode() ?? 0;
        return hash;
    }

    public static void Append<T>(Span<T> slots, ref int count, T item)
    {
        if (count >= slots.Length)
            throw new InvalidOperationException($"The list is full: it holds at most {slots.Length} elements.");

        slots[count++] = item;
    }
}

using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Tarvo.Utils.StructBuffer;

/// <summary>Up to twenty elements held inside the value itself, and copied with it. Adding to a full list throws.</summary>
public struct StructList20<T>
{
    public const int Capacity = 20;

    private Slots _slots;
    private int _count;

    public readonly int Count => _count;

    [UnscopedRef]
    public ref T this[int index] => ref _slots[index];

    [UnscopedRef]
    public ref T GetElement(int index) => ref _slots[index];

    public void SetElement(int index, T value) => _slots[index] = value;

    public void Add(T item) => InlineSlots.Append(_slots, ref _count, item);

    [UnscopedRef]
    public readonly ReadOnlySpan<T> AsSpan() => _slots[.._count];

    public override readonly bool Equals(object? obj) =>
        obj is StructList20<T> other && InlineSlots.AreEqual(AsSpan(), other.AsSpan());

    public override readonly int GetHashCode() => InlineSlots.Hash(AsSpan());

    [InlineArray(Capacity)]
    private struct Slots
    {
        private T _first;
    }
}

/// <summary>A set of up to thirty-two elements held inside the value itself. Adding to a full one throws.</summary>
public struct StructList32<T>
{
    public const int Capacity = 32;

    private Slots _slots;
    private int _count;

    public readonly int Count => _count;

    public void SetElement(int index, T value) => _slots[index] = value;

    public void Add(T item) => InlineSlots.Append(_slots, ref _count, item);

    public readonly bool Contains(T value) => _slots[.._count].Contains(value);

    [InlineArray(Capacity)]
    private struct Slots
    {
        private T _first;
    }
}

using System.Collections;

namespace CircularBuffer;

/// <summary>The latest values pushed, newest first, up to a fixed capacity.</summary>
public sealed class CircularBuffer<T>(int capacity) : IEnumerable<T>
{
    private readonly T[] _buffer = new T[capacity];
    private int _start;

    public int Capacity => _buffer.Length;

    public int Size { get; private set; }

    public bool IsFull => Size == Capacity;

    /// <summary>Returns the oldest value when the push drops it, otherwise the default.</summary>
    public T? PushFront(T item)
    {
        Decrement(ref _start);
        var dropped = IsFull ? _buffer[_start] : default;
        _buffer[_start] = item;
        Size = Math.Min(Size + 1, Capacity);
        return dropped;
    }

    /// <summary>The values from the front up to the end of the storage.</summary>
    public ArraySegment<T> ArrayOne() => new(_buffer, _start, Math.Min(Size, Capacity - _start));

    /// <summary>The values that have wrapped around to the start of the storage.</summary>
    public ArraySegment<T> ArrayTwo() => new(_buffer, 0, Size - ArrayOne().Count);

    public IEnumerator<T> GetEnumerator() => ArrayOne().Concat(ArrayTwo()).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void Decrement(ref int index) => index = (index == 0 ? Capacity : index) - 1;
}

using System.Buffers;
using System.Collections;

namespace Tarvo.Utils.Pooling;

/// <summary>
/// A list on a pooled array, for the length of one method. Copies share the array, so exactly one of them is disposed;
/// a readonly field cannot hold it, because adding would change only a copy.
/// </summary>
public struct TempList<T> : IReadOnlyList<T>, IDisposable
{
    private T[]? _array;
    private int _count;

    public readonly int Count => _count;

    public readonly T this[int index] =>
        (uint)index < (uint)_count ? _array![index] : throw new ArgumentOutOfRangeException(nameof(index));

    public static TempList<T> Rent(int minCapacity) => new() { _array = ArrayPool<T>.Shared.Rent(Math.Max(minCapacity, 1)) };

    public void Add(T item)
    {
        if (_count >= _array!.Length)
        {
            var larger = ArrayPool<T>.Shared.Rent(_count * 15 / 10);
            _array.CopyTo(larger, 0);
            ArrayPool<T>.Shared.Return(_array);
            _array = larger;
        }

        _array[_count++] = item;
    }

    public void Dispose()
    {
        if (_array is not null)
            ArrayPool<T>.Shared.Return(_array);
        _array = null;
    }

    public readonly ArraySegment<T>.Enumerator GetEnumerator() => new ArraySegment<T>(_array!, 0, _count).GetEnumerator();

    readonly IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    readonly IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

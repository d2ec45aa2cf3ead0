namespace Tarvo.Engine;

/// <summary>A working list for the main thread that goes back to its pool when disposed; rentals may nest.</summary>
public readonly ref struct Scratch<T>
{
    private static readonly Stack<List<T>> Free = [];

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Rent() => new(Free.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        Free.Push(List);
    }
}

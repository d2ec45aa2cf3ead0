namespace Tarvo.Engine;

// "Between" starts from a given value; "To" reads its start at the first step, after any delay.
public sealed partial class Tween
{
    /// <summary>Hands over the eased share of the way, which some eases take beyond 0 to 1.</summary>
    public static Tween Over(float seconds, Action<float> apply) => new(seconds, apply);

    public static Tween Between(float from, float to, float seconds, Action<float> set) => To(() => from, set, to, seconds);

    /// <summary>Goes through whole numbers.</summary>
    public static Tween Count(int from, int to, float seconds, Action<int> set) =>
        new(seconds, t => set((int)Math.Round(double.Lerp(from, to, t))));

    public static Tween To(Func<float> get, Action<float> set, float to, float seconds) =>
        Blend(get, set, to, seconds, float.Lerp);

    public static Tween To(Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        Blend(get, set, to, seconds, Vector2.Lerp);

    public static Tween To(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        Blend(get, set, to, seconds, Vector3.Lerp);

    public static Tween To(Func<Color> get, Action<Color> set, Color to, float seconds) =>
        Blend(get, set, to, seconds, Color.Lerp);

    private static Tween Blend<T>(Func<T> get, Action<T> set, T to, float seconds, Func<T, T, float, T> blend) where T : struct
    {
        T? from = null;
        return new Tween(seconds, t =>
        {
            from ??= get();
            set(t == 1f ? to : blend(from.Value, to, t));
        });
    }
}

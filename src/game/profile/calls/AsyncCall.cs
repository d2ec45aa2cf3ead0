namespace TarvoGame.Profile.Aspects.Core;

/// <summary>Runs an operation as a profile server would: a short wait, the operation, a save, and a short wait again.</summary>
public static class AsyncCall
{
    private const double LatencySeconds = 0.025;

    /// <summary>Saves whatever status the operation answers. An error skips the save and reaches the caller.</summary>
    public static async Task<TR> Call<TA, TR>(TA actor, Func<TA, Task<TR>> f) where TA : IActor
    {
        await SimulateDelay();
        var result = await f(actor);
        actor.Save();
        await SimulateDelay();
        return result;
    }

    public static Task<TR> Call<TA, TV1, TR>(TA actor, Func<TA, TV1, Task<TR>> f, TV1 v1) where TA : IActor =>
        Call(actor, a => f(a, v1));

    public static Task<TR> Call<TA, TV1, TV2, TR>(TA actor, Func<TA, TV1, TV2, Task<TR>> f, TV1 v1, TV2 v2) where TA : IActor =>
        Call(actor, a => f(a, v1, v2));

    public static Task<TR> Call<TA, TV1, TV2, TV3, TR>(TA actor, Func<TA, TV1, TV2, TV3, Task<TR>> f, TV1 v1, TV2 v2, TV3 v3)
        where TA : IActor => Call(actor, a => f(a, v1, v2, v3));

    public static Task<TR> Call<TA, TV1, TV2, TV3, TV4, TR>(
        TA actor, Func<TA, TV1, TV2, TV3, TV4, Task<TR>> f, TV1 v1, TV2 v2, TV3 v3, TV4 v4)
        where TA : IActor => Call(actor, a => f(a, v1, v2, v3, v4));

    // Unscaled, so that a paused game does not stall its profile.
    private static async Task SimulateDelay()
    {
        await Frame.Next();
        await Frame.DelayUnscaled(LatencySeconds);
    }
}

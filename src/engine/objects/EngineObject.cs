using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Engine;

/// <summary>Anything the engine owns. Once destroyed it stays a usable reference that answers "not alive".</summary>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    /// <summary>While a template is being copied: this object's counterpart in the copy.</summary>
    internal EngineObject? Twin;

    /// <summary>Unique in the process and never 0.</summary>
    public int InstanceId { get; } = Interlocked.Increment(ref _lastInstanceId);

    public abstract string Name { get; set; }

    internal bool IsDestroyed { get; set; }

    /// <summary>
    /// Destroys this object at the end of the frame in which <paramref name="delay"/> seconds of game time are over.
    /// </summary>
    public void Destroy(float delay = 0f) => Destruction.Schedule(this, delay);

    /// <summary>Destroys this object inside the call.</summary>
    public virtual void DestroyNow() => IsDestroyed = true;

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Asks whether a reference that may be missing or destroyed can still be used.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? engineObject) => engineObject is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed, so that <c>?.</c> and <c>??</c> treat both alike.</summary>
    public static T? OrNull<T>(this T? engineObject) where T : EngineObject => engineObject.IsAlive() ? engineObject : null;
}

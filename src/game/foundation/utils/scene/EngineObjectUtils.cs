namespace Tarvo.Utils;

/// <summary>Liveness and destruction for references that need not be typed as engine objects.</summary>
public static class EngineObjectUtils
{
    public static bool IsAlive(object? obj) => obj is EngineObject engineObject ? engineObject.IsAlive() : obj is not null;

    public static void Destroy(EngineObject? obj) => obj.OrNull()?.Destroy();
}

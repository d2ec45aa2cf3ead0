namespace Tarvo.GameWorld;

/// <summary>The ways to sign in.</summary>
public enum EAuth : byte
{
    None = 0,
    DeviceId = 1,
    PublicId = 2,
    PlayService = 10,
    Apple = 11,
    GameCenter = 12,
    Fb = 30,
    Vk = 31,
}

/// <summary>A sign-in identity as text: its kind, a colon and its key. A blank key makes no identity.</summary>
public struct AuthId(EAuth type, string? key)
{
    public string? Raw = string.IsNullOrWhiteSpace(key) ? null : $"{type}:{key}";

    public override readonly string? ToString() => Raw;
}

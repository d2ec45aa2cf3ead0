using Tarvo.Engine.Toolkit;
using Tarvo.Utils;

namespace Tarvo.Localization;

/// <summary>A language that the game ships a file for. Two are equal when code and path are, in any letter case.</summary>
public readonly record struct Language(string Name, string Code, string Path, Texture? Flag = null) : IDisposable
{
    private static readonly StringComparer AnyCase = StringComparer.OrdinalIgnoreCase;

    public static Language None => default;

    public bool HasCode(string code) => AnyCase.Equals(Code, code);

    public bool Equals(Language other) => HasCode(other.Code) && AnyCase.Equals(Path, other.Path);

    public override int GetHashCode() => (AnyCase.GetHashCode(Code ?? "") * 397) ^ AnyCase.GetHashCode(Path ?? "");

    public void Dispose() => EngineObjectUtils.Destroy(Flag);
}

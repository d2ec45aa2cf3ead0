using Tarvo.Engine.Toolkit;

namespace Tarvo.Utils;

/// <summary>Puts a <see cref="MutString"/> on screen.</summary>
public static class MutStringExtensions
{
    public static void Draw(this ref MutString text, Label label) => label.SetText(text.AsSpan());
}

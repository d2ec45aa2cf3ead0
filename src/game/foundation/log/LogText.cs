using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tarvo.Utils.Logger;

/// <summary>An interpolated log message that is neither evaluated nor built while its module is switched off.</summary>
[InterpolatedStringHandler]
public ref struct LogText
{
    private DefaultInterpolatedStringHandler _text;

    public LogText(int literalLength, int formattedCount, Modules module, out bool isWanted)
    {
        IsWanted = isWanted = Debug.IsEnabled(module);
        if (isWanted)
            _text = new DefaultInterpolatedStringHandler(literalLength, formattedCount, CultureInfo.InvariantCulture);
    }

    internal bool IsWanted { get; }

    public void AppendLiteral(string text) => _text.AppendLiteral(text);

    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) =>
        _text.AppendFormatted(value, alignment, format);

    internal string Finish() => _text.ToStringAndClear();
}

/// <summary>A <see cref="LogText"/> for a call that implies its module.</summary>
[InterpolatedStringHandler]
public ref struct LogText<TModule> where TModule : IImpliedModule
{
    internal LogText Text;

    public LogText(int literalLength, int formattedCount, out bool isWanted) =>
        Text = new LogText(literalLength, formattedCount, TModule.Module, out isWanted);

    public void AppendLiteral(string text) => Text.AppendLiteral(text);

    public void AppendFormatted<T>(T value, int alignment = 0, string? format = null) =>
        Text.AppendFormatted(value, alignment, format);
}

/// <summary>Names a module in a type, which is all that the compiler hands to a <see cref="LogText{TModule}"/>.</summary>
public interface IImpliedModule
{
    static abstract Modules Module { get; }

    public readonly struct Undefined : IImpliedModule
    {
        public static Modules Module => Modules.Undefined;
    }

    public readonly struct Movement : IImpliedModule
    {
        public static Modules Module => Modules.Movement;
    }
}

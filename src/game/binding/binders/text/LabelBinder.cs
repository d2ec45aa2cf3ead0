using System.Globalization;
using System.Runtime.InteropServices;
using Tarvo.Engine.Toolkit;
using Tarvo.Localization;

namespace Tarvo.UI.Bindings;

/// <summary>A binder that writes into a label, by default the one on its own object.</summary>
public abstract class LabelBinder<T> : ValueBinder<T>
{
    [Authored] internal Label? _label;

    protected Label Label => _label ??= Require<Label>();

    /// <summary>
    /// Shows a text between a prefix and a postfix without building a string. Only the text itself is upper-cased.
    /// </summary>
    protected void SetText(ReadOnlySpan<char> prefix, ReadOnlySpan<char> text, ReadOnlySpan<char> postfix, bool upperCase)
    {
        using var rented = Scratch<char>.Rent();
        rented.List.AddRange(prefix);
        rented.List.AddRange(text);
        rented.List.AddRange(postfix);

        var whole = CollectionsMarshal.AsSpan(rented.List);
        if (upperCase)
            text.ToUpper(whole[prefix.Length..], DisplayCulture.Current);
        Label.SetText(whole);
    }
}

using Tarvo.Localization;

namespace Tarvo.UI.Bindings;

/// <summary>Fills the numbered placeholders of a text.</summary>
internal static class TextTemplate
{
    /// <summary>
    /// A placeholder beyond the arguments stays empty, since a translation may name more than the code supplies.
    /// </summary>
    public static string Format(string template, object?[] arguments) =>
        string.Format(DisplayCulture.Current, template, SafeArraySize(arguments, template));

    private static object?[] SafeArraySize(object?[] arguments, string template)
    {
        Array.Resize(ref arguments, Math.Max(arguments.Length, template.AsSpan().Count('{')));
        return arguments;
    }
}

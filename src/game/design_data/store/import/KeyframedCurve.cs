/*
 * Converts a curve to and from JSON that holds its keys and two wrap modes. The importer creates
 * the struct and passes the field's text to FromString; ToString writes the same member names.
 * FromString takes the JSON without the leading apostrophe, which would not parse.
 */
using System.Globalization;
using System.Text.Json;
using Tarvo.JsonX;

namespace Tarvo.Gdi.Converters;

/// <summary>Carries a curve through design data, as JSON in a line string.</summary>
public struct KeyframedCurve(Curve? curve) : ISerializeAsString
{
    public Curve? Curve = curve;

    public void FromString(string? text)
    {
        if (string.IsNullOrWhiteSpace(text))
        {
            // A freshly created struct stays null on blank text, while a curve already held gives
            // way to an empty one.
            Curve = Curve is null ? null : new Curve();
            return;
        }

        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        // The keys are a lazy query over the document, so the constructor must enumerate them
        // before the document is disposed on return.
        Curve = new Curve(root.GetProperty("keys").EnumerateArray().Select(ReadKey))
        {
            WrapAfter = ReadWrap(root.GetProperty("postWrapMode")),
            WrapBefore = ReadWrap(root.GetProperty("preWrapMode")),
        };
    }

    /// <summary>The curve as it stands after a key, with the apostrophe that makes it a line string.</summary>
    public override readonly string ToString() => Curve is null ? "" : "'" + JsonSerializer.Serialize(new
    {
        keys = Curve.Keys.Select(key => new
        {
            m_Time = Text(key.Time),
            m_Value = Text(key.Value),
            m_InTangent = Text(key.InTangent),
            m_OutTangent = Text(key.OutTangent),
            m_WeightedMode = Text((int)key.Weighting),
            m_InWeight = Text(key.InWeight),
            m_OutWeight = Text(key.OutWeight),
        }),
        postWrapMode = Curve.WrapAfter.ToString(),
        preWrapMode = Curve.WrapBefore.ToString(),
    });

    /// <summary>
    /// Each member read here must be present, or GetProperty throws.
    /// </summary>
    private static CurveKey ReadKey(JsonElement key)
    {
        return new CurveKey(Number("m_Time"), Number("m_Value"), Number("m_InTangent"), Number("m_OutTangent"))
        {
            Weighting = (KeyWeighting)Number("m_WeightedMode"),
            InWeight = Number("m_InWeight"),
            OutWeight = Number("m_OutWeight"),
        };

        // A member may be a number or the text of one.
        float Number(string member) => float.Parse(key.GetProperty(member).ToString(), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Clamp is read as Once; other names must match a CurveWrap member, case included, or
    /// Enum.Parse throws.
    /// </summary>
    private static CurveWrap ReadWrap(JsonElement mode) =>
        mode.GetString() is var name && name == "Clamp" ? CurveWrap.Once : Enum.Parse<CurveWrap>(name!);

    /// <summary>
    /// As text, an infinite tangent can be written as Infinity, which a JSON number cannot express,
    /// and float.Parse reads it back.
    /// </summary>
    private static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);
}

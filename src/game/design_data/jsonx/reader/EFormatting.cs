namespace Tarvo.JsonX.Serializers;

/// <summary>The layout of a JsonX text. Only <see cref="Default"/> and <see cref="ArrayList"/> heed indentation.</summary>
public enum EFormatting : byte { Default, Compact, Full, FullComa, OldJson, ArrayList }

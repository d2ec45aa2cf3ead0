namespace Tarvo.Gdi;

/// <summary>A small record that a design object carries in its <see cref="GdiObject.Components"/>.</summary>
public abstract class GdiComponent;

/// <summary>Tells editing tools which components a design class accepts. The store does not enforce it.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GdiComponentAllowAttribute(Type baseGdiComponentType, bool allowDuplicateComponents = false) : Attribute
{
    public Type BaseGdiComponentType { get; } = baseGdiComponentType;

    public bool AllowDuplicateComponents { get; } = allowDuplicateComponents;
}

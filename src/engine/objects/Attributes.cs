namespace Tarvo.Engine;

/// <summary>Marks a non-public field that content sets: it carries over into copies, as public fields do.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks an immutable class whose instances the copies of a template share.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedByCopiesAttribute : Attribute;

/// <summary>A component class's place in creation and in every per-frame step: lower first, 0 by default.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class CallOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

namespace Tarvo.UI.Bindings;

/// <summary>Marks a property or method that binders may read by name.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class BindableAttribute : Attribute;

/// <summary>Marks a method that call binders may call by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CallableAttribute : Attribute;

/// <summary>Tells tools which type of member a bind source field asks for; <c>void</c> stands for any.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BindToAttribute(Type bindToType) : Attribute
{
    public Type BindToType { get; } = bindToType;
}

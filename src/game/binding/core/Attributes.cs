namespace Tarvo.UI.Bindings;

/// <summary>Marks a property or method that binders may read by name.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class BindableAttribute : Attribute;

/// <summary>Marks a method that call binders may call by name.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class CallableAttribute : Attribute;

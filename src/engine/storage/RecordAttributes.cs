namespace Tarvo.Engine;

/// <summary>Marks a non-public field that <see cref="RecordJson"/> stores, as it does public and authored ones.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SavedAttribute : Attribute;

/// <summary>A name under which older files hold this field or class. It is read and never written.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class FormerNameAttribute(string name) : Attribute
{
    public string Name { get; } = name;
}

namespace TarvoGame.Profile.Aspects.Core;

/// <summary>Marks a class of operations that has a handle named <c>Ref</c>.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SGenActorRefAttribute : Attribute;

/// <summary>Marks an actor whose stores have one accessor for reading and one for writing.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SGenActorPropertiesAttribute : Attribute;

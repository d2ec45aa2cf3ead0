using System.Reflection;
using Tarvo.UI.Bindings;

namespace Zumbleroo.Content.Kit;

/// <summary>
/// A binding that waits for its source. <see cref="Wiring.BoundTo"/> swaps it for a real binder when a source that has its
/// member is put around it, so one that is still here when its object goes live is a mistake in the content.
/// </summary>
internal sealed class Wire : Component
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [Authored] internal string _member = "";

    /// <summary>
    /// Adds the binder, given the source and the type of the member's value. It runs while the template is built.
    /// </summary>
    [Authored] internal Action<Component, Type> _connect = null!;

    public void TryConnect(Component source)
    {
        for (var type = source.GetType(); type is not null; type = type.BaseType)
        {
            if (Array.Find(type.GetMember(_member, Declared), IsOffered) is not { } member)
                continue;

            _connect(source, member is PropertyInfo property ? property.PropertyType : ((MethodInfo)member).ReturnType);
            DestroyNow();
            return;
        }
    }

    protected override void OnCreate() =>
        EngineLog.Error($"No view around this object has a bindable or callable '{_member}'.", this);

    private static bool IsOffered(MemberInfo member) =>
        Attribute.IsDefined(member, typeof(BindableAttribute)) || Attribute.IsDefined(member, typeof(CallableAttribute));
}

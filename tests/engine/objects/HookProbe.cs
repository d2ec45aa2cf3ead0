/*
 * Records component hooks for tests, with variants that differ in call order. A test sets the two
 * delegates before the probe enters a scene, as creation already reports through them.
 */
namespace Zumbleroo.Tests.EngineCore;

/// <summary>Writes its hooks into a shared journal as "name.hook", and runs a test's reaction to each.</summary>
internal class HookProbe : Component
{
    public Action<string>? Note;
    public Action<HookProbe, string>? React;

    protected override void OnCreate() => Heard("create");

    protected override void OnEnable() => Heard("enable");

    protected override void OnStart() => Heard("start");

    protected override void OnUpdate() => Heard("update");

    protected override void OnLateUpdate() => Heard("late");

    protected override void OnDisable() => Heard("disable");

    protected override void OnDestroy() => Heard("destroy");

    /// <summary>
    /// The note is written before the reaction runs, so hooks that the reaction sets off appear
    /// after this one.
    /// </summary>
    private void Heard(string hook)
    {
        Note?.Invoke($"{Name}.{hook}");
        React?.Invoke(this, hook);
    }
}

[CallOrder(-5)]
internal class EarlyProbe : HookProbe;

/// <summary>
/// Takes the order -5 from its base class.
/// </summary>
internal sealed class InheritsEarlyProbe : EarlyProbe;

/// <summary>
/// Its own attribute replaces the inherited -5.
/// </summary>
[CallOrder(5)]
internal sealed class OverridesEarlyProbe : EarlyProbe;

namespace Tarvo.Utils;

/// <summary>Hands on who enters this object's trigger: its own collider, then the other.</summary>
public sealed class TriggerEnterEvent : Component
{
    public Action<Collider, Collider>? Handler;

    protected override void OnTriggerEnter(Collider other) => Handler?.Invoke(Require<Collider>(), other);
}

/// <summary>Hands on who enters and leaves this object's trigger: its own collider, then the other.</summary>
public sealed class TriggerEvents : Component
{
    public Action<Collider, Collider>? Enter;
    public Action<Collider, Collider>? Exit;

    protected override void OnTriggerEnter(Collider other) => Enter?.Invoke(Require<Collider>(), other);

    protected override void OnTriggerExit(Collider other) => Exit?.Invoke(Require<Collider>(), other);
}

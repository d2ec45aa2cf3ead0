namespace Tarvo.Engine.Toolkit;

/// <summary>A component that belongs on an object with a <see cref="Toolkit.UiRect"/>.</summary>
public abstract class UiComponent : Component
{
    public UiRect UiRect =>
        Transform as UiRect ?? throw new InvalidOperationException($"'{Transform.Path}' has no {nameof(UiRect)}.");
}

/*
 * Forwards naming and searches to the one scene object a member is on, so its transform and
 * components give the same answers.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Engine;

/// <summary>What a transform and a component have in common: the object they are on, and searches from there.</summary>
public abstract class SceneMember : EngineObject
{
    /// <summary>
    /// Null until the SceneObject constructor or Add sets it; Add refuses a component that already
    /// has one, and Detach leaves it set.
    /// </summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    /// <summary>
    /// Stored on the object, so renaming one member renames them all.
    /// </summary>
    public override string Name
    {
        get => SceneObject.Name;
        set => SceneObject.Name = value;
    }

    /// <summary>
    /// May return the caller itself when it matches T.
    /// </summary>
    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? found) where T : class => SceneObject.TryGet(out found);

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public T? GetInParents<T>(bool includeInactive = false) where T : class => SceneObject.GetInParents<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);
}

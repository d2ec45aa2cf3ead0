using Tarvo.Engine.Toolkit;

namespace Zumbleroo.Content;

/// <summary>Puts an object in its place while a template is being described.</summary>
internal static class Placing
{
    public static SceneObject At(this SceneObject placed, float x, float y, float z)
    {
        placed.Transform.LocalPosition = new Vector3(x, y, z);
        return placed;
    }

    /// <summary>Adds an empty child and returns it.</summary>
    public static SceneObject Child(this SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        parent.With(child);
        return child;
    }

    /// <summary>Adds a child and returns the component of a type on it.</summary>
    public static T Adopt<T>(this SceneObject parent, SceneObject child) where T : class
    {
        parent.With(child);
        return child.Require<T>();
    }

    /// <summary>Adds a component's object as a child and returns the component.</summary>
    public static T Adopt<T>(this SceneObject parent, T part) where T : Component
    {
        parent.With(part.SceneObject);
        return part;
    }
}

using System.Reflection;

namespace Tarvo.Utils;

/// <summary>Operations on scene objects and their components.</summary>
public static class ObjectExtensions
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void SetLayerRecursively(this SceneObject sceneObject, int layer) => sceneObject.SetLayerDeep(layer);

    /// <summary>The first component of a type on the scene's root objects; their children are not searched.</summary>
    public static T? FindOnRoots<T>(this Scene scene) where T : class =>
        scene.Roots.Select(root => root.Get<T>()).FirstOrDefault(found => found is not null);

    /// <summary>Makes the destination's component of this type, which is added when there is none, equal to the source.</summary>
    public static T CopyComponent<T>(this T source, SceneObject destination) where T : Component, new()
    {
        var target = destination.GetOrAdd<T>();
        var type = source.GetType();

        // The engine's components keep live state in their fields, so only their settings are taken over.
        if (type.Assembly == typeof(Component).Assembly)
        {
            foreach (var property in type.GetProperties(OwnMembers).Where(property => property.SetMethod is { IsPublic: true }))
                property.SetValue(target, property.GetValue(source));
        }
        else
        {
            foreach (var field in type.GetFields(OwnMembers))
                field.SetValue(target, field.GetValue(source));
        }

        return target;
    }
}

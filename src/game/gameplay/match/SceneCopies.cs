namespace TarvoGame.Core;

/// <summary>Copies that belong to a given scene from their first hook on, and so reach that scene's game world.</summary>
internal static class SceneCopies
{
    public static T CopyInto<T>(this T template, Scene scene) where T : Component =>
        template.CopyInto(scene, template.Transform.Position, template.Transform.Rotation);

    /// <summary>The component must be on the template's root.</summary>
    public static T CopyInto<T>(this T template, Scene scene, Vector3 position, Quaternion rotation) where T : Component
    {
        var copy = template.SceneObject.CopyAsTemplate();
        copy.Transform.SetPose(position, rotation);
        return scene.Add(copy).Require<T>();
    }
}

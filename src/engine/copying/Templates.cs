namespace Tarvo.Engine;

/// <summary>
/// Deep copies of objects. Public and <see cref="AuthoredAttribute"/> fields carry over; references into the original
/// point into the copy, references outside it stay shared, and arrays, lists and plain records are copied.
/// </summary>
public static class Templates
{
    /// <summary>
    /// A copy with the original's local pose, under <paramref name="parent"/> or as a root of the active scene.
    /// </summary>
    public static SceneObject Copy(this SceneObject original, Transform? parent = null)
    {
        var copy = original.CopyAsTemplate();
        copy.Enter(parent);
        return copy;
    }

    /// <summary>A copy that stands at a world pose by the time its hooks run.</summary>
    public static SceneObject Copy(this SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = original.CopyAsTemplate();
        copy.Place(position, rotation, parent);
        return copy;
    }

    /// <summary>Copies the member's whole object and returns the member's counterpart.</summary>
    public static T Copy<T>(this T original, Transform? parent = null) where T : SceneMember
    {
        var copy = CopyTree(original.SceneObject, original);
        copy.SceneObject.Enter(parent);
        return copy;
    }

    /// <inheritdoc cref="Copy{T}(T, Transform?)"/>
    public static T Copy<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : SceneMember
    {
        var copy = CopyTree(original.SceneObject, original);
        copy.SceneObject.Place(position, rotation, parent);
        return copy;
    }

    /// <summary>A copy that starts switched off, so that it can be set up before its hooks run.</summary>
    public static T CopyInactive<T>(this T original, Transform? parent) where T : SceneMember
    {
        var copy = CopyTree(original.SceneObject, original);
        copy.SceneObject.SetActive(false);
        copy.SceneObject.Enter(parent);
        return copy;
    }

    /// <summary>A copy that belongs to no scene, for building one template out of another.</summary>
    public static SceneObject CopyAsTemplate(this SceneObject original) => CopyTree(original, original);

    /// <summary>A data asset with copies of the original's nested records, which share their templates.</summary>
    public static T CopyAsset<T>(this T original) where T : DataAsset
    {
        var copier = FieldCopier.ForAuthored(original.GetType());
        var copy = (T)copier.Create();
        copy.Name = original.Name;
        try
        {
            copier.CopyFields(original, copy);
        }
        finally
        {
            ValueCopier.ForgetRecords();
        }

        return copy;
    }

    private static void Place(this SceneObject copy, Vector3 position, Quaternion rotation, Transform? parent)
    {
        copy.Transform.Move(parent, parent is null ? Scenes.Active : parent.SceneObject.Scene, keepWorldPose: false);
        copy.Transform.SetPose(position, rotation);
        copy.RefreshActivity();
    }

    private static T CopyTree<T>(SceneObject root, T wanted) where T : EngineObject
    {
        if (root.IsDestroyed)
            throw new InvalidOperationException($"'{root.Name}' is destroyed and cannot be copied.");

        using var originals = Scratch<EngineObject>.Rent();
        try
        {
            MakeTwins(root, null, originals.List);
            foreach (var original in originals.List)
            {
                if (original is Component)
                    FieldCopier.ForAuthored(original.GetType()).CopyFields(original, original.Twin!);
            }

            return (T)wanted.Twin!;
        }
        finally
        {
            ValueCopier.ForgetRecords();
            foreach (var original in originals.List)
                original.Twin = null;
        }
    }

    private static void MakeTwins(SceneObject original, Transform? parent, List<EngineObject> originals)
    {
        var twin = new SceneObject(original.Name, original.Transform.CopyLocalValues());
        (twin.Tag, twin.Layer) = (original.Tag, original.Layer);
        twin.SetActive(original.IsActiveSelf);
        if (parent is not null)
            twin.Transform.Move(parent, null, keepWorldPose: false);

        Pair(original, twin);
        Pair(original.Transform, twin.Transform);
        for (var i = 0; i < original.Components.Count; i++)
        {
            var component = original.Components[i];
            Pair(component, twin.Add((Component)FieldCopier.ForAuthored(component.GetType()).Create()));
        }

        foreach (var child in original.Transform.Children)
            MakeTwins(child.SceneObject, twin.Transform, originals);

        void Pair(EngineObject from, EngineObject to)
        {
            from.Twin = to;
            originals.Add(from);
        }
    }
}

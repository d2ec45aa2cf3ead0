using Tarvo.Engine.Toolkit;

namespace TarvoGame.Core;

/// <summary>A level-design tool that lays out copies of an object as its children.</summary>
public abstract class LDToolCloner : Component
{
    /// <summary>The first child, which the others are copies of.</summary>
    public SceneObject? Original;

    protected abstract int TargetCount { get; }

    /// <summary>
    /// Puts the tool on a new container around <paramref name="content"/>, lays the copies out and returns the container.
    /// </summary>
    public SceneObject Wrap(SceneObject content)
    {
        var container = new SceneObject($"{content.Name}_Container");
        container.Transform.SetParent(content.Transform.Parent, keepWorldPose: false);
        container.Transform.LocalPosition = content.Transform.LocalPosition;
        Original = content;
        container.With(content).With(this);
        ChangeCount();
        return container;
    }

    public void ChangeCount()
    {
        if (Original is null || TargetCount == 0)
            return;

        while (Transform.ChildCount < TargetCount)
            Original.Copy(Transform);
        while (Transform.ChildCount > TargetCount)
            Transform.Children[^1].SceneObject.DestroyNow();
        SetupPositions();
    }

    public void SetupPositions()
    {
        if (Original is null)
            return;

        Original.Transform.LocalPosition = Vector3.Zero;
        for (var i = 1; i < Math.Min(Transform.ChildCount, TargetCount); i++)
        {
            Transform.GetChild(i).LocalPosition = PositionOf(i);
            Transform.GetChild(i).LocalScale = Original.Transform.LocalScale;
        }
    }

    protected abstract Vector3 PositionOf(int index);
}

using Tarvo.Engine.Toolkit;

namespace TarvoGame.Core.UI;

/// <summary>Flies icons from places in the world to their slots on the screen, in real time.</summary>
public sealed class FloatingItemManager : UiComponent
{
    /// <summary>The seconds that one flight takes.</summary>
    public float FloatTime = 0.5f;

    public void ManualFloatItem(Sprite floatingSprite, Vector3 worldStartPosition, UiRect finish, int count)
    {
        if (Camera.Main is { } camera)
            FloatItems(UiRect.PointFromDisplay(camera.WorldToScreen(worldStartPosition).XY)).Forget(Debug.LogException);

        async Task FloatItems(Vector2 start)
        {
            for (var left = count; left > 0; left--)
            {
                FloatItem(start.WithZ(0f), floatingSprite, finish).Forget(Debug.LogException);
                if (left > 1)
                    await Frame.Delay(EngineRandom.Range(10, 100) / 1000.0);
            }
        }
    }

    /// <summary>The icon follows a destination that moves, and takes on its size.</summary>
    public async Task FloatItem(Vector3 localStartPosition, Sprite item, UiRect destination)
    {
        // Laid out once at the larger of the two sizes and scaled on the way: a picture is painted for each size that it is
        // laid out at, and kept, so a size that changed in every frame would leave thirty paintings of each icon behind.
        var icon = UiRect.Create($"Floating {item.Name}").Add(new Picture { Sprite = item, KeepsAspect = true }).UiRect;
        icon.SetParent(Transform, keepWorldPose: false);
        icon.Size = Vector2.Max(Vector2.Max(item.Size, destination.Size), Vector2.One);

        var position = localStartPosition with { Z = 0f };
        var speed = 0f;
        while (this.IsAlive() && destination.IsAlive())
        {
            // A slot that has only just appeared is laid out a frame later, and may then be farther than it seemed.
            var target = Transform.PointToLocal(destination.Position) with { Z = 0f };
            speed = Math.Max(speed, Vector3.Distance(position, target) / FloatTime);
            icon.LocalPosition = position = Vector3.MoveTowards(position, target, speed * Clock.UnscaledDeltaTime);
            var wayLeft = Vector3.Distance(position, target) / Math.Max(speed * FloatTime, 1f);
            icon.LocalScale = (Vector2.Lerp(destination.Size, item.Size, wayLeft) / icon.Size).WithZ(1f);
            if (position.IsNear(target))
                break;

            await Frame.Next();
        }

        icon.SceneObject.Destroy();
    }
}

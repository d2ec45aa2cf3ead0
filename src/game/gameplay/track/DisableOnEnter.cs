/*
 * Ignores colliders without a Player, and otherwise deactivates the single object and each
 * non-null list entry; nothing here switches them back on.
 */
namespace TarvoGame.Core;

/// <summary>Switches objects off when the runner enters its trigger.</summary>
public sealed class DisableOnEnter : Component
{
    public SceneObject? DisableObject;
    public SceneObject?[] DisableObjects = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Player>() is null)
            return;

        DisableObject?.SetActive(false);
        foreach (var target in DisableObjects)
            target?.SetActive(false);
    }
}

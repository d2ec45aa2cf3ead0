/*
 * Credits the match with a resource of the item's type, after the shared pickup effects have
 * hidden it.
 */
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Core.Items;

/// <summary>A fruit of the fruit hunt.</summary>
public sealed class QuestItem : PickupItem
{
    public EResource ItemType;

    protected override void TakeItem(Player player, PlayerController controller, Match match)
    {
        base.TakeItem(player, controller, match);
        match.AddItem(ItemType);
    }
}

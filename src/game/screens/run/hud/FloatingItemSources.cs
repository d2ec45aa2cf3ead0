using Tarvo.Engine.Toolkit;
using TarvoGame.Common.View;
using TarvoGame.Core.Items;
using TarvoGame.Meta.View;

namespace TarvoGame.Core.UI;

/// <summary>Starts a flight to a place in the HUD when the runner takes a <typeparamref name="TItem"/>.</summary>
public abstract class FloatingItemSource<TItem> : BehaviourEx where TItem : BaseItem
{
    private FloatingItemManager _floatingItemManager = null!;

    protected override void OnCreate()
    {
        Game.GetService<Match>().ItemTriggered += MatchOnItemTriggered;
        _floatingItemManager = InOwnScene() ?? Scenes.Find<FloatingItemManager>(includeInactive: true)!;
    }

    protected abstract (Sprite? Icon, UiRect? Slot) FlightOf(TItem item);

    // The flights' layer lies beside the HUD in the run's scene, so the lobby's many windows need not be walked through.
    private FloatingItemManager? InOwnScene()
    {
        foreach (var root in SceneObject.Scene?.Roots ?? [])
        {
            if (root.GetInChildren<FloatingItemManager>(includeInactive: true) is { } manager)
                return manager;
        }

        return null;
    }

    private void MatchOnItemTriggered(Player player, BaseItem item)
    {
        if (item is TItem taken && FlightOf(taken) is ({ } icon, { } slot))
            _floatingItemManager.ManualFloatItem(icon, item.Transform.Position, slot, count: 1);
    }
}

/// <summary>Flies a fruit to its slot in the fruit-hunt view on this object.</summary>
public sealed class FloatingItemFruitHunt : FloatingItemSource<QuestItem>
{
    private FruitHuntVM FruitHunt => field ??= Require<FruitHuntVM>();

    /// <summary>-1 for a fruit that today's hunt does not ask for.</summary>
    public int GetQuestItemIndex(EResource questItemResource)
    {
        for (var slot = 0; slot < FruitHuntVM.Slots; slot++)
        {
            if (FruitHunt.GetResourceForQuestItem(slot) == questItemResource)
                return slot;
        }

        return -1;
    }

    protected override (Sprite? Icon, UiRect? Slot) FlightOf(QuestItem item) =>
        GetQuestItemIndex(item.ItemType) is >= 0 and var slot
            ? (FruitHunt.GetItemIcon(slot), FruitHunt.GetRectPositionForQuestItem(slot))
            : default;
}

/// <summary>Flies a crate's key to the count of keys.</summary>
public sealed class FloatingItemLootBox : FloatingItemSource<LootBoxItem>
{
    public UiRect LootboxIconPosition = null!;

    protected override (Sprite? Icon, UiRect? Slot) FlightOf(LootBoxItem item) => (item.LootBoxIcon, LootboxIconPosition);
}

using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using Tarvo.Localization;
using Tarvo.UI.Bindings;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Common.View;

/// <summary>The bind source of one reward in a list or a reward window.</summary>
public sealed class RewardVM : APropertyBindableBehaviour
{
    /// <summary>When it names an entity, <see cref="OpenInfo"/> reports it in place of the reward that is shown.</summary>
    [Authored] internal LootItem _extractedLootReward;

    [Authored] internal bool _addPlusSignToValue;

    private LootItem _lootItem;
    private string? _valueText;

    public event Action<LootItem>? ShowInfo;

    /// <summary>Raised whenever the view has been given a reward.</summary>
    public event Action? Changed;

    [Bindable] public EReward Type => _lootItem.Kind;

    [Bindable] public EResource Resource => _lootItem.GameResource;

    // Kept, because some screens rebind their rewards every frame.
    [Bindable] public string Value => _valueText ??= _addPlusSignToValue ? $"+{DisplayCulture.Whole(_lootItem.Value)}" : DisplayCulture.Whole(_lootItem.Value);

    [Bindable] public LootItem Reward => _lootItem;

    [Bindable] public ulong PackedReward => _lootItem.Pack();

    [Bindable]
    public bool IsRewardType(EReward type) => Type == type;

    public void Setup(LootItem lootItem)
    {
        if (lootItem.Value != _lootItem.Value)
            _valueText = null;
        _lootItem = lootItem;
        MakeBindReadyAndRebindAll();
        Changed?.Invoke();
    }

    [Callable]
    public void OpenInfo() =>
        ShowInfo?.Invoke(_extractedLootReward.EntityType != EntityType.None ? _extractedLootReward : _lootItem);
}

using Tarvo.Gdi.Loot;
using Tarvo.UI.Bindings;

namespace TarvoGame.Common.View;

/// <summary>Feeds a <see cref="RewardVM"/> from a member of another bind source.</summary>
public abstract class RewardVMBinder<T> : ValueBinder<T>
{
    [Authored] internal RewardVM? _reward;

    protected override void Show(T value, bool init) => (_reward ??= Require<RewardVM>()).Setup(ToLoot(value));

    protected abstract LootItem ToLoot(T value);
}

/// <summary>Feeds a <see cref="RewardVM"/> from a reward.</summary>
public sealed class RewardVMLootBinder : RewardVMBinder<LootItem>
{
    protected override LootItem ToLoot(LootItem value) => value;
}

/// <summary>Feeds a <see cref="RewardVM"/> from a reward packed into 64 bits.</summary>
public sealed class RewardVMPackedLootBinder : RewardVMBinder<ulong>
{
    protected override LootItem ToLoot(ulong value) => LootItem.UnPack(value);
}

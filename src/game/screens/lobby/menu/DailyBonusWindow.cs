using Tarvo.Gdi.Loot;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>Lists the week's rewards for coming back, and lets the player claim today's.</summary>
public sealed class DailyBonusWindow : SimpleOpenUIWindow<DailyBonusWindow>
{
    /// <summary>Each reward comes with its day, because equal items would share one tile.</summary>
    [Bindable] public Collection Days => new(Game.Info.DailyBonus.RewardsPerDay.Index(), Setup);

    protected internal override bool TryGoBack() => false;

    private static void Setup(SceneObject tile, object day, bool isNew, int index) =>
        tile.Require<DailyBonusWindow_DayVM>().Setup((((int, LootItem Reward))day).Reward, (byte)index);
}

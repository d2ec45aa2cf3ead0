using Tarvo.Gdi;
using Tarvo.Gdi.Loot;

namespace TarvoGame.Gdi;

/// <summary>The week of rewards for coming back.</summary>
public class DailyBonusInfo : GdiObject
{
    public const int DaysInCycle = 7;

    [Authored] internal LootItem[] _rewardsPerDay = [];

    public LootItem[] RewardsPerDay => _rewardsPerDay;

    /// <summary>Brings edited data back within the rules that the game relies on.</summary>
    public void OnValidate() => Array.Resize(ref _rewardsPerDay, DaysInCycle);
}

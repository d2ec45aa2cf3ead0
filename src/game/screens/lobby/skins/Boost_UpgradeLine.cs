using Tarvo.Audio;
using Tarvo.Engine.Toolkit;
using Tarvo.GameWorld;
using Tarvo.UI.Bindings;
using Tarvo.Utils;
using TarvoGame.Common.View;
using TarvoGame.Gdi;

namespace TarvoGame.Meta.View;

/// <summary>One booster's row in the upgrades tab: its level and duration, and the purchase of the next level.</summary>
public sealed class Boost_UpgradeLine : WidgetEx
{
    [Authored] internal EUpgradeBooster _boost;
    [Authored] internal AudioItem _upgradeSound;

    // For the boosters that the design data does not describe; the bear and the flight bring their own.
    [Authored] internal Sprite? _icon;
    [Authored] internal string _name = "";
    [Authored] internal string _description = "";

    private readonly OneAtATime _upgrading = new();

    /// <summary>The boosters that have levels.</summary>
    public enum EUpgradeBooster { Ult, Magnet, Jumper, Bear, FlyMode }

    [Bindable] public Sprite? Icon => Buff?.Icon.LoadAssetSync() ?? _icon;

    [Bindable] public new string Name => Buff?.NameKey ?? _name;

    [Bindable] public string Description => Buff?.DescriptionKey ?? _description;

    [Bindable] public int Upgrades => Ladder.Level;

    [Bindable] public int MaxUpgrade => Ladder.Steps.Length - 1;

    [Bindable] public bool IsMaxed => Upgrades >= MaxUpgrade;

    [Bindable] public float Progress => IsMaxed ? 1f : (float)Upgrades / MaxUpgrade;

    /// <summary>In whole seconds.</summary>
    [Bindable] public int CurrentValue => (int)Ladder.Steps[Math.Min(Upgrades, MaxUpgrade)].Time;

    /// <summary>Of the next level; 0 at the last.</summary>
    [Bindable] public int Price => IsMaxed ? 0 : Ladder.Steps[Upgrades + 1].UpgradePrice.Amount;

    private BuffInfo? Buff => _boost switch
    {
        EUpgradeBooster.Bear => Game.Info.BonusesInfo.BearBuff.TypedInfo<BuffInfo>(Game.Info),
        EUpgradeBooster.FlyMode => Game.Info.BonusesInfo.FlyModeBuff.TypedInfo<BuffInfo>(Game.Info),
        _ => null,
    };

    private (TimePriceEntry[] Steps, int Level, Func<Task<Api>> Buy) Ladder
    {
        get
        {
            var (tables, stats, shop) = (Game.Info.BonusesInfo, Game.Profile.Cache.Stats, Game.Profile.Api.Shop);
            return _boost switch
            {
                EUpgradeBooster.Ult => (Plain(tables.UltimateUpgrades), stats.UltLevel, shop.BuyUltimateUpgrade),
                EUpgradeBooster.Magnet => (tables.MagnetUpgrades, stats.MagnetUpgradeLevel, shop.BuyMagnetUpgrade),
                EUpgradeBooster.Jumper => (tables.JumperUpgrades, stats.JumperUpgradeLevel, shop.BuyJumperUpgrade),
                EUpgradeBooster.Bear => (Plain(tables.BearUpgrades), stats.BearLevel, shop.BuyBearUpgrade),
                EUpgradeBooster.FlyMode => (tables.FlyUpgrades, stats.FlyUpgradeLevel, shop.BuyFlyUpgrade),
                _ => throw new ArgumentOutOfRangeException(nameof(_boost), _boost, null),
            };
        }
    }

    /// <summary>Buys the next level of the row's booster, whichever that is.</summary>
    [Callable]
    public void UpgradeBoostUlt() => _upgrading.Start(async () =>
    {
        var status = (await Ladder.Buy()).Status;
        if (status == EMessageStatus.NotEnoughResources)
            Manager.OfferMissingMoney(isCoins: true, Price);
        else if (status == EMessageStatus.Ok && _upgradeSound.HasValue)
            _upgradeSound.PlayOneShot(this);

        // The whole window, because its head bar shows the coins that were just spent.
        SceneObject.GetInParents<TabsUIWindow>(includeInactive: true)?.WindowRebindAll();
    });

    private static TimePriceEntry[] Plain(TimeDecreasePriceEntry[] steps) =>
        Array.ConvertAll(steps, step => new TimePriceEntry { Time = step.Time, UpgradePrice = step.UpgradePrice });
}

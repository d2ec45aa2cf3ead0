namespace TarvoGame.Core.Items;

/// <summary>A pickup that starts a timed boost.</summary>
public abstract class PickableBonusItem : PickupItem
{
    protected sealed override void TakeItem(Player player, PlayerController controller, Match match)
    {
        base.TakeItem(player, controller, match);
        StartBoost(controller);
    }

    protected abstract void StartBoost(PlayerController controller);
}

/// <summary>Pulls in the coins of all three lanes.</summary>
public sealed class MagnetItem : PickableBonusItem
{
    protected override void StartBoost(PlayerController controller) => controller.EnableMagnet();
}

/// <summary>Sneakers for higher jumps.</summary>
public sealed class JumperItem : PickableBonusItem
{
    protected override void StartBoost(PlayerController controller) => controller.EnableJumper();
}

/// <summary>Turns the hare into the owl.</summary>
public sealed class FlyModeItem : PickableBonusItem
{
    protected override void StartBoost(PlayerController controller) => controller.FlyPickable();
}

/// <summary>The honey jar that turns the runner into the bear.</summary>
public sealed class BearFormItem : PickableBonusItem
{
    protected override void StartBoost(PlayerController controller) => controller.BearForm();
}

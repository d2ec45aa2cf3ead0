using Tarvo.Engine.Toolkit;

namespace TarvoGame.Core.Items;

/// <summary>A coin: some score and one pick of coins.</summary>
public sealed class CoinItem : PickupItem
{
    private const float LabelHeight = 2f;
    private const float LabelTime = 0.3f;

    /// <summary>The score. A coin worth none gives no coins either.</summary>
    public int HappyGood;

    /// <summary>An object with a label that shows the score for a moment.</summary>
    public SceneObject? FloatingTextTemplate;

    protected override void TakeItem(Player player, PlayerController controller, Match match)
    {
        base.TakeItem(player, controller, match);
        match.AddScore(HappyGood, addCoin: true);
        if (HappyGood == 0 || FloatingTextTemplate is null)
            return;

        var label = FloatingTextTemplate.Copy(Transform.Position, Quaternion.Identity);
        label.GetInChildren<Label>()!.Text = HappyGood > 0 ? $"+{HappyGood}" : $"{HappyGood}";
        label.Transform.TweenLocalY(LabelHeight, LabelTime).OnComplete(() => label.Destroy());
    }
}

using Tarvo.Engine.Toolkit;
using TarvoGame.Common.View;
using TarvoGame.Meta.View;
using Zumbleroo.Content.Kit;
using static Zumbleroo.Content.Kit.TextStyle;
using static Zumbleroo.Content.Kit.Ui;

namespace Zumbleroo.Content;

/// <summary>The icon of a reward with its amount over the icon's foot.</summary>
internal static class RewardCell
{
    /// <summary>Shows the reward that a member gives, and nothing for an empty one.</summary>
    public static SceneObject Of(string member, float size)
    {
        var amount = Value(nameof(RewardVM.Value), Normal.Sized(MathF.Round(8f + (size * 0.22f))));
        var icons = new RewardIconVM
        {
            _coinsIcon = Icons.Coin,
            _revivesIcon = Icons.Revive,
            _lootboxIcon = Icons.Crate,
            _scoreIcon = Icons.Star,
        };
        var content = Layer(
            Icon(null, size * 0.86f).At(Align.Top).Shows(nameof(RewardIconVM.RewardIcon)),
            amount.Height(size * 0.42f).Across(Align.Bottom, -size * 0.04f, -size * 0.1f));

        return Box(size, size, content.HiddenIf(nameof(RewardVM.IsRewardType), EReward.None)).Named(member)
            .BoundTo(new RewardVM()).BoundTo(icons).Bind(new RewardVMLootBinder(), member);
    }
}

using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;
using TarvoGame.Common.View;

namespace TarvoGame.Meta.View;

/// <summary>The icon of the reward that the <see cref="RewardVM"/> on its object holds. It binds when a reward arrives.</summary>
public sealed class RewardIconVM : WidgetEx
{
    [Authored] internal Sprite? _coinsIcon;
    [Authored] internal Sprite? _revivesIcon;
    [Authored] internal Sprite? _lootboxIcon;
    [Authored] internal Sprite? _scoreIcon;

    private RewardVM _rewardVM = null!;

    [Bindable]
    public Sprite? RewardIcon =>
        _rewardVM.Type == EReward.Score ? _scoreIcon : RewardIcons.Of(_rewardVM.Reward, Game.Info, ResourceIcon, _lootboxIcon);

    private Sprite? ResourceIcon => _rewardVM.Resource switch
    {
        EResource.MoneySoft => _coinsIcon,
        EResource.MoneyHard => _revivesIcon,
        _ => null,
    };

    // Views are used again for other rewards, so the icon follows every one of them and not only the first.
    protected override void OnCreate()
    {
        _rewardVM = Require<RewardVM>();
        _rewardVM.Changed += MakeBindReadyAndRebindAll;
        if (_rewardVM.Reward.IsEmpty)
            MakeBindUnready();
    }
}

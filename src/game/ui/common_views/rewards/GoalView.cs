/*
 * Shows one goal by switching on a single icon and writing the amount beside it. GoalViewBinder
 * receives each bound goal and passes it to GoalView.Init, which redraws from nothing, so no state
 * of an earlier goal has to be undone by the caller.
 */
using Tarvo.Engine.Toolkit;
using Tarvo.Localization;
using Tarvo.UI.Bindings;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Common.View;

/// <summary>Shows a goal as the icon of its resource and its amount.</summary>
public sealed class GoalView : Component
{
    /// <summary>
    /// When false, an empty goal is drawn like any other, so its resource must be one that IconOf
    /// knows.
    /// </summary>
    public bool DoNotShowEmptyGoal = true;

    [Authored] internal Transform _iconsContainer = null!;
    [Authored] internal SceneObject _acornIcon = null!, _carrotIcon = null!, _cabbageIcon = null!;
    [Authored] internal SceneObject _honeyIcon = null!, _mushroomIcon = null!, _missedIcon = null!;
    [Authored] internal Label _text = null!;

    public void Init(Goal goal)
    {
        // Hides all children rather than the last icon shown, so Init can be repeated; an icon
        // placed outside this container would stay lit.
        foreach (var icon in _iconsContainer.Children)
            icon.SceneObject.SetActive(false);

        if (DoNotShowEmptyGoal && goal.Equals(Goal.Empty))
        {
            _text.Text = "";
            return;
        }

        IconOf(goal.Resource).SetActive(true);
        _text.Text = DisplayCulture.Whole(goal.Amount);
    }

    /// <summary>
    /// A resource without an arm throws, after the icons are hidden and before the text changes, so
    /// a new resource needs an arm here.
    /// </summary>
    private SceneObject IconOf(EResource resource) => resource switch
    {
        EResource.MoneySoft => _acornIcon,
        EResource.Cherry => _carrotIcon,
        EResource.Apple => _cabbageIcon,
        EResource.Orange => _honeyIcon,
        EResource.Strawberry => _mushroomIcon,
        EResource.Raspberry or EResource.SkinPiece or EResource.DancePiece or EResource.HatPiece => _missedIcon,
        _ => throw new ArgumentOutOfRangeException(nameof(resource), resource, null),
    };
}

/// <summary>Feeds a <see cref="GoalView"/> from a member of a bind source.</summary>
public sealed class GoalViewBinder : ValueBinder<Goal>
{
    [Authored] internal GoalView? _goalView;

    protected override void Show(Goal goal, bool init) => (_goalView ??= Require<GoalView>()).Init(goal);
}

/*
 * Checks when a choice popup closes and what its callbacks see on the way. The constructor spawns
 * one popup, and each test opens it with its own parameters and then reads whether it is still
 * active.
 */
using Tarvo.UI;
using Zumbleroo.Tests.Binding;

namespace Zumbleroo.Tests.Windows;

public sealed class ChoosePopupTests : BindingFixture
{
    private readonly ChoosePopupView _popup;

    public ChoosePopupTests() => _popup = SceneObject.Spawn("Popup").Add<ChoosePopupView>();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_choice_runs_its_callback_while_the_popup_is_still_up(bool keepView)
    {
        var sawItOpen = false;
        _popup.Open(new() { KeepViewOnChoice = keepView, OnRightСhoiceClick = popup => sawItOpen = popup.IsActiveAndEnabled });
        _popup.RightСhoice();
        Assert.Equal((true, keepView), (sawItOpen, _popup.IsActiveAndEnabled));
    }

    [Fact]
    public void A_countdown_refreshes_every_frame_and_closes_the_popup()
    {
        var left = 3;
        // The message is read before the condition counts down, so it shows 3, 2 and 1, and the
        // popup closes when the count reaches 0.
        _popup.Open(new() { PeriodicMessageParams = () => [left], AutoCloseCondition = () => --left == 0 });
        var message = new Reader<string> { _source = new(_popup, nameof(_popup.PeriodicMessage), "{0}s{1}") };
        _popup.SceneObject.Add(message);
        Rig.Step(5);
        Assert.Equal(["3s", "2s", "1s"], message.Seen);
        Assert.False(_popup.IsActiveAndEnabled);
    }
}

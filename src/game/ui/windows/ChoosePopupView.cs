using Tarvo.Engine.Toolkit;
using Tarvo.UI.Bindings;

namespace Tarvo.UI;

/// <summary>
/// A popup with a title, a message and two buttons. It belongs to no window manager: it shows by switching itself on.
/// </summary>
/// <remarks>The choice members are spelled with a Cyrillic Es (U+0421) for the C; name them with <c>nameof</c>.</remarks>
public class ChoosePopupView : APropertyBindableBehaviour
{
    [Authored] internal Component? _customObject;

    private Data _data;

    public Component? CustomObject => _customObject;

    [Bindable] public object?[]? TitleParameters => _data.TitleParams;

    [Bindable] public object?[]? MessageParameters => _data.MessageParams;

    [Bindable] public object?[]? PeriodicMessageParameters => _data.PeriodicMessageParams?.Invoke();

    [Bindable] public object?[]? LeftButtonParameters => _data.LeftButtonTextParams;

    [Bindable] public object?[]? RightButtonParameters => _data.RightButtonTextParams;

    [Bindable] public Sprite? MessageIcon => _data.MessageIcon;

    [Bindable] public int CustomData => _data.CustomData;

    [Bindable]
    public string Title(string template) => Format(template, TitleParameters);

    [Bindable]
    public string Message(string template) => Format(template, MessageParameters);

    [Bindable]
    public string PeriodicMessage(string template) => Format(template, PeriodicMessageParameters);

    [Bindable]
    public string LeftButtonText(string template) => Format(template, LeftButtonParameters);

    [Bindable]
    public string RightButtonText(string template) => Format(template, RightButtonParameters);

    public void Open(Data data)
    {
        _data = data;
        SceneObject.SetActive(true);
        MakeBindReadyAndRebindAll();
    }

    [Callable]
    public void Close() => SceneObject.SetActive(false);

    [Callable]
    public void LeftСhoice() => Choose(_data.OnLeftСhoiceClick);

    [Callable]
    public void RightСhoice() => Choose(_data.OnRightСhoiceClick);

    protected override void OnUpdate()
    {
        if (_data.AutoCloseCondition?.Invoke() == true)
            Close();
        if (_data.PeriodicMessageParams is not null)
            RebindProperty(nameof(PeriodicMessage));
    }

    private static string Format(string template, object?[]? arguments) =>
        arguments is null ? template : TextTemplate.Format(template, arguments);

    private void Choose(Action<ChoosePopupView>? chosen)
    {
        chosen?.Invoke(this);
        if (!_data.KeepViewOnChoice)
            Close();
    }

    /// <summary>What one showing of the popup says and does.</summary>
    public struct Data
    {
        public object?[]? TitleParams;
        public object?[]? MessageParams;

        /// <summary>Asked anew every frame.</summary>
        public Func<object?[]?>? PeriodicMessageParams;
        public Sprite? MessageIcon;
        public object?[]? LeftButtonTextParams;
        public object?[]? RightButtonTextParams;

        /// <summary>Closes the popup, without a choice, once it holds.</summary>
        public Func<bool>? AutoCloseCondition;
        public bool KeepViewOnChoice;
        public Action<ChoosePopupView>? OnLeftСhoiceClick;
        public Action<ChoosePopupView>? OnRightСhoiceClick;
        public int CustomData;
    }
}

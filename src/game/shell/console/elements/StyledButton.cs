using Tarvo.Engine.Toolkit;

namespace Tarvo.GameWorld.Cheats;

/// <summary>A button without a look of its own: the style sheet above it dresses it by its last class.</summary>
public sealed class StyledButton : Button
{
    [Authored] private string _text = "";
    [Authored] private List<string> _classes = [];

    private SceneObject? _face;
    private string? _dressedAs;

    public string Text => _text;

    /// <summary>On an object of its own, which is named after the text and takes the size of the face.</summary>
    public static StyledButton Create(string text, string styleClass) => UiRect.Create(text)
        .With(new HitArea(), new StackLayout { StretchesAcross = true })
        .Add(new StyledButton { _text = text, _classes = [styleClass] });

    public bool HasClass(string styleClass) => _classes.Contains(styleClass);

    public void SetClass(string styleClass, bool isOn)
    {
        _classes.Remove(styleClass);
        if (isOn)
            _classes.Add(styleClass);
    }

    protected override void OnLateUpdate()
    {
        if (_classes is not [.., var wanted] || wanted == _dressedAs)
            return;

        _dressedAs = wanted;
        if (GetInParents<StyleScope>()?.Sheet?.Faces.GetValueOrDefault(wanted) is not { } makeFace)
            return;

        _face?.DestroyNow();
        SceneObject.With(_face = makeFace(_text));
    }
}

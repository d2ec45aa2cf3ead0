/*
 * A single-line text editor in which one field at a time, held in the static Focused, takes the
 * keyboard. Hear passes typed characters to Type and keys to Press, and both change the text
 * through the Text setter, which keeps the caret in range, refreshes the label and raises
 * ValueChanged. BeginEditing and EndEditing move the focus, and Show runs again each late update
 * because the caret's blink and the focus change without the text changing.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvo.Engine.Toolkit;

/// <summary>One line of text that the player types. A click begins editing; Return or a press elsewhere ends it.</summary>
public class TextField : Control, IClickListener
{
    private const double BlinkPeriod = 1.0;

    /// <summary>Raised at once on every real change, also one that code makes.</summary>
    public readonly Signal<string> ValueChanged = new();

    /// <summary>
    /// Raised when editing ends, whether or not the text changed.
    /// </summary>
    public readonly Signal<string> EditEnded = new();

    public Label? Label;

    /// <summary>Shown while the text is empty.</summary>
    public Visual? Placeholder;

    /// <summary>0 for none.</summary>
    public int CharacterLimit;

    [Authored] private string _text = "";

    /// <summary>
    /// An index between characters, from 0 to the text's length.
    /// </summary>
    private int _caret;

    static TextField() => App.OnLaunch(() => Focused = null);

    /// <summary>The field that hears the keyboard.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>Given the text, the place and a typed character, answers the character to insert, or NUL for none.</summary>
    public Func<string, int, char, char>? Validate { get; set; }

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            value ??= "";
            if (_text == value)
                return;

            (_text, _caret) = (value, Math.Min(_caret, value.Length));
            // Text, caret and label are all up to date before listeners run.
            Show();
            ValueChanged.Raise(value);
        }
    }

    public void OnClick(PointerEvent pointer)
    {
        if (Accepts(pointer))
            BeginEditing();
    }

    public void BeginEditing()
    {
        // The previous field ends first, so its listeners run before this one takes the focus.
        // Beginning again in the same field only moves the caret to the end.
        if (Focused != this)
            Focused?.EndEditing();
        (Focused, _caret) = (this, _text.Length);
    }

    public void EndEditing()
    {
        if (Focused != this)
            return;

        // Cleared before raising, so a listener may focus another field, and a second call does
        // nothing.
        Focused = null;
        EditEnded.Raise(_text);
    }

    internal void Hear(in InputEvent input)
    {
        if (input.Kind == InputEventKind.Text)
            Type(input.Character);
        else if (input.Kind == InputEventKind.KeyDown)
            Press(input.Key);
    }

    protected override void OnLateUpdate() => Show();

    protected override void OnDisable()
    {
        base.OnDisable();
        // Otherwise a disabled field would keep the focus.
        EndEditing();
    }

    private void Press(Key key)
    {
        switch (key)
        {
            case Key.Return: EndEditing(); break;
            case Key.Left: _caret = Math.Max(_caret - 1, 0); break;
            case Key.Right: _caret = Math.Min(_caret + 1, _text.Length); break;
            case Key.Home: _caret = 0; break;
            case Key.End: _caret = _text.Length; break;
            // The caret steps back first, and that is the index removed: "abc" with the caret at 3
            // becomes "ab" with it at 2.
            case Key.Backspace when _caret > 0: Text = _text.Remove(--_caret, 1); break;
            case Key.Delete when _caret < _text.Length: Text = _text.Remove(_caret, 1); break;
            case Key.V when Keyboard.IsHeld(Key.Control):
                // Pasting goes through Type, so validation and the limit apply to each character
                // and line breaks are dropped.
                foreach (var character in App.Platform.Clipboard)
                    Type(character);
                break;
        }
    }

    private void Type(char character)
    {
        character = Validate?.Invoke(_text, _caret, character) ?? character;
        // NUL counts as a control character, which is how Validate refuses one. The caret advances
        // before the setter limits it to the new, longer text.
        if (!char.IsControl(character) && (CharacterLimit <= 0 || _text.Length < CharacterLimit))
            Text = _text.Insert(_caret++, character.ToString());
    }

    private void Show()
    {
        Placeholder?.IsEnabled = _text.Length == 0 && Focused != this;
        if (Label is null)
            return;

        (Label.Text, Label.ReadsTags) = (_text, false);
        // Visible for the first half of each period; -1 stands for no caret.
        Label.Caret = Focused == this && Clock.UnscaledTime % BlinkPeriod < BlinkPeriod / 2 ? _caret : -1;
    }
}

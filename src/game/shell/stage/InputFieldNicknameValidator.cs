using Tarvo.Engine.Toolkit;

namespace TarvoGame.StageMeta.View;

/// <summary>Lets only what a nickname may hold be typed into the text field on its object.</summary>
public sealed class InputFieldNicknameValidator : Component
{
    private const int MaxLength = 18;
    private const string ValidChars = "!@#$&_-\u2019*";

    /// <summary>The character to insert, or NUL to refuse it.</summary>
    public static char ValidateInput(string text, int charIndex, char addedChar) =>
        charIndex < MaxLength && (char.IsAsciiLetterOrDigit(addedChar) || ValidChars.Contains(addedChar)) ? addedChar : '\0';

    protected override void OnCreate() => Get<TextField>()?.Validate = ValidateInput;
}

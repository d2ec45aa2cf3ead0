namespace TarvoGame.Core.Tutorial;

/// <summary>The screen that shows the onboarding's prompts.</summary>
public interface IOnboardingPrompts
{
    /// <summary>Its direct children are the prompts, inactive and named as the triggers name them.</summary>
    Transform TutorsContainer { get; }
}

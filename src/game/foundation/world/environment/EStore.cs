namespace Tarvo.GameWorld;

/// <summary>The store that a purchase was made in.</summary>
public enum EStore
{
    Android,
    iOS,
    UWP,
    Mac,
}

using Tarvo.Audio;

namespace Tarvo.UI.Bindings;

/// <summary>The interface's default sounds, kept in one place for content to hand to its buttons and windows.</summary>
public sealed class UIDefaultSfx : Component
{
    public AudioItem NewNotificationSfx;
    public AudioItem DefaultSelectItemSfx;
    public AudioItem DefaultClickSfx;
    public AudioItem DefaultMisclickSfx;
    public AudioItem DefaultWindowOpenSfx;
    public AudioItem DefaultWindowCloseSfx;
    public AudioItem DefaultPopupOpenSfx;
    public AudioItem DefaultPopupCloseSfx;
}

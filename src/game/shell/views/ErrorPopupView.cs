/*
 * Stores the error's kind and code, activates the popup, and only then rebinds, so the bound
 * properties read the new values. GameWorldViewBase feeds it through its GameError event.
 */
using Tarvo.Services;
using Tarvo.UI.Bindings;

namespace Tarvo.GameWorld.View;

/// <summary>Shows an error's kind and code, with a button to the game's page in the store.</summary>
public sealed class ErrorPopupView : APropertyBindableBehaviour
{
    [Bindable] public GameErrorType ErrorType { get; private set; }

    [Bindable] public GameErrorCode ErrorCode { get; private set; }

    /// <summary>
    /// The enum's number, not its name: Unknown reads "520", and an error reported by kind alone
    /// reads "0".
    /// </summary>
    [Bindable] public string Code => $"{(int)ErrorCode}";

    public GameWorldViewBase? GameView => this.GetService<GameWorldViewBase>();

    public void ShowErrorPopup(GameErrorType type, GameErrorCode code)
    {
        (ErrorType, ErrorCode) = (type, code);
        SceneObject.SetActive(true);
        MakeBindReadyAndRebindAll();
    }

    [Callable]
    public void UpdateButton()
    {
        App.Platform.OpenLink(PlatformServices.Settings.StorePageUrl);
        Close();
    }

    [Callable]
    public void Close()
    {
        EngineLog.Error("[ErrorPopupView]-[Close]");
        SceneObject.SetActive(false);
    }
}

/*
 * Walks the login dialog through its popups by tapping their buttons, then opens the battle
 * address form and the rating panel in the same lobby. Each tap relies on the popup that the one
 * before it opened, so the order matters.
 */
using Tarvo.Boot.View;
using Tarvo.Services;
using Zumbleroo.Content;

namespace Zumbleroo.Workbench;

/// <summary>The login dialog with its popups, and the two other forms that the game itself never opens.</summary>
internal static class LoginShots
{
    public static void Take(Studio studio)
    {
        using var game = Harness.InLobby(adjust: studio.Equip);
        game.ClosePopups();
        // Set before the dialog opens, so that the sign-in prompt has no answer ready and the
        // waiting state can be shot.
        PlatformServices.Local.SignIn.PromptAnswer = null;

        var dialog = game.Place<AuthorizationView>(LoginLayout.DialogAddress);
        // Not awaited, because the dialog is still running while the taps below drive it.
        dialog.ShowDialog().Forget();
        ShootAfter("dialog");
        ShootAfter("terms", "ShowTermsOfService");
        ShootAfter("policy", "Terms/Yes", "ContinueWithPlayGames");
        ShootAfter("declined", "Policy/No");
        ShootAfter("waiting", "Declined/Yes");
        dialog.SceneObject.Destroy();

        game.Place<SetupBattleAddressView>(LoginLayout.BattleFormAddress).Open();
        ShootAfter("battle-address");
        game.Tap("BattleAddress/Close");

        game.Place<Transform>(RatePanel.Address);
        ShootAfter("rate-panel");

        void ShootAfter(string name, params string[] clicks)
        {
            game.Tap(clicks);
            game.Wait(0.6);
            studio.Shoot($"login-{name}");
        }
    }
}

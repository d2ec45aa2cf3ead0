/*
 * Raises the events for boot steps, progress, tutorial steps, lobby frame rates, custom events and
 * purchases. Each method builds its package inside Raise, with the session key as text and, where
 * the event has one, a fresh key of its own. Two of them do more than report: BabyStep stores the
 * tutorial position that the lobby, install and slice events read later, and PurchaseIngame writes
 * keys into the caller's list.
 */
using Tarvo.Template.Integrations.Zentrix;
using ZentrixDataModel.Client;
using ZentrixDataModel.Common;
using ZentrixDataModel.Play;

namespace Tarvo.Template.Integrations;

// The events by which a game reports its boot and what the player achieves and buys.
public sealed partial class ZentrixIntegration
{
    /// <summary>
    /// Uses just the shared sections, which do without a provider, so a boot step can be built
    /// before the game has set one; the user and progress sections then hold defaults.
    /// </summary>
    public static void Preload(int step) => Raise("preload", () => new PreloadPackage(
        GetTech(), GetApplication(), GetUser(), GetUserProgress(), new(SessionKey), GetHardware(),
        new PreloadSession(_sessionDate), GetTransition(), new LoadSection(step, NowMilliseconds),
        GetNetwork(), GetConnection()));

    /// <summary>
    /// Of the caller's package only the progress details and the rewards are used; the other
    /// sections and the keys are made anew here.
    /// </summary>
    public static void UserProgress(UserProgressPackage data) => Raise(
        "user_progress",
        () => new UserProgressPackage(
            GetTech(), GetApplication(), Provider.GetUser((long)Provider.GetUserId()),
            new ProgressIdentifiers(SessionKey, NewKey()), data.ProgressDetails, GetConnection(), data.Rewards),
        package => [("Rewards", package.Rewards)]);

    public static void BabyStep(int step, string stepName, bool cancelTutorial) => Raise("baby_step", () =>
    {
        // Stored before the package is built, so the step is remembered even if a later section
        // throws.
        RememberTutorialStep(step, stepName, cancelTutorial);
        return new BabyStepPackage(
            GetTech(), GetApplication(), GetUser(), new BabyStepIdentifiers(SessionKey, NewKey()),
            new BabyStepGame(cancelTutorial, NowMilliseconds, TUTORIAL_CATEGORY, stepName, step),
            GetUserProgress(), GetConnection());
    });

    /// <summary>
    /// Of the measured stretch only its start and the median frame rate are sent.
    /// </summary>
    public static void LobbyFps(string place, FpsCollector.FPSAnalize main) => Raise("fps_lobby", () => new FpsLobbyPackage(
        GetTech(), GetApplication(), new(SessionKey),
        new FpsUser(AdvertisingId, Analytics.InstallId, Provider.GetUserId(), GetPlayerName()),
        Provider.GetUserProgress(0), new FpsSection(main.StateStarted, place, new FpsSamples(main.FpsMedian)), GetConnection()));

    public static void CustomEvent(string eventName, string? battleKey) => Raise("custom_event", () => new CustomEventPackage(
        GetTech(), GetApplication(), Provider.GetUser(0), new CustomEventIdentifiers(SessionKey, NewKey(), battleKey),
        new CustomEventSection(eventName, NowMilliseconds), GetUserProgress(), GetConnection()));

    /// <summary>Writes the purchase's key and a key of its own into each of the caller's items.</summary>
    public static void PurchaseIngame(string purchaseId, Price price, List<Received_PurchaseDetails> items, string? battleKey)
    {
        // Raise calls Build before it asks for the sub-events, so the received items already hold
        // their keys when they are serialized.
        Raise("purchase_ingame", Build, _ => [("Received", items)]);

        PurchaseInGamePackage Build()
        {
            var purchaseKey = Guid.NewGuid();
            // All items share the purchase key and each gets its own receive key. An indexed loop
            // is used because each item is replaced by a changed copy in the list; an empty list
            // is left as it is.
            for (var i = 0; i < items.Count; i++)
                items[i] = items[i] with { PurchaseKey = purchaseKey, ReceiveKey = Guid.NewGuid() };

            var spent = new Spent_PurchaseDetails(price.Currency.ToString(), price.Amount);
            return new PurchaseInGamePackage(
                GetTech(), GetApplication(), Provider.GetUser(0),
                new PurchaseIdentifiers(SessionKey, battleKey, purchaseKey.ToString()),
                new PurchaseDetailsSection(purchaseId, NowMilliseconds, spent, items), GetConnection(), GetUserProgress());
        }
    }

    private static void RememberTutorialStep(int step, string stepName, bool isCancelled)
    {
        // Read before the writes below, because the comparison for the name needs the old value.
        // With 5 stored, step 3 sets the current step to 3 and keeps 5 and its name, while a
        // repeated step 5 replaces the name.
        var furthest = Preferences.GetInt(Keys.TutorialMaxStep);
        Preferences.SetInt(Keys.TutorialStep, step);
        Preferences.SetInt(Keys.TutorialCancel, isCancelled ? 1 : 0);
        Preferences.SetInt(Keys.TutorialMaxStep, Math.Max(step, furthest));
        if (step >= furthest)
            Preferences.SetString(Keys.TutorialMaxStepName, stepName);
    }
}

/*
 * Raises the lobby, install, hardware, ping and progress slice events, which describe the client
 * and the player's state as a whole. StartUp, DoPing and SetPause call into here, and a game can
 * call the methods too. Lobby also moves state on: it clears the launch and session flags and
 * writes the milestones in Preferences. The first four events need a data provider and fail into
 * the log without one, while UserProgressSlice leaves quietly.
 */
using ZentrixDataModel.Client;
using ZentrixDataModel.Common;
using ZentrixDataModel.ProgressSlice;

namespace Tarvo.Template.Integrations;

// The events that the client raises by itself.
public sealed partial class ZentrixIntegration
{
    public static void Lobby(bool isLogin) => Raise("lobby", () =>
    {
        // Throws when there is no provider, before any flag or milestone below has changed, so the
        // next lobby event can still report them.
        var progress = Provider.GetUserProgress(0);
        // Read before the milestone is overwritten below, so it is true just for the first lobby
        // event built after the install event.
        var isInstall = Preferences.GetInt(Keys.FirstLaunch) == Keys.AfterInstall;
        var package = new LobbyPackage(
            GetTech(), GetApplication(), GetUser(), progress, new(SessionKey), GetHardware(),
            new LobbySession(_sessionDate, isInstall, Login: isLogin || _isNewSession, Launch: _launched),
            GetTransition(), GetNetwork(), GetConnection(), GetGame(progress));

        // Cleared after the package has taken the values. On a fresh install the first lobby event
        // carries install, login and launch as true; a following Lobby(false) in the same session
        // carries all three as false.
        _launched = _isNewSession = false;
        Preferences.SetInt(Keys.FirstLaunch, Keys.AfterLobby);
        Preferences.SetInt(Keys.LoggedIn, Keys.AfterLobby);
        return package;
    });

    public static void InstallClient() => Raise("install_client", () =>
    {
        var progress = Provider.GetUserProgress(0);
        return new InstallClientPackage(
            GetTech(), GetApplication(), new(SessionKey),
            new InstallUser(Provider.GetLanguage(), AdvertisingId, Idfv, GetPlayerName()),
            progress, GetHardware(), new InstallSession(NowMilliseconds), GetTransition(), GetGame(progress), GetNetwork());
    });

    /// <summary>It needs the Android build; on any other system it is logged as a failure and not sent.</summary>
    public static void Hardware() => Raise("hardware", () => new HardwarePackage(
        GetTech(), GetApplication(), new(SessionKey),
        new UserSection { AdvertisingId = AdvertisingId, PlayerName = GetPlayerName() },
        Provider.GetUserProgress(0), HardwareSurvey.Take(GetDeviceName(), Provider.GetLanguage())));

    /// <summary>
    /// Takes the user as the provider returns it, without the fallback to AdvertisingId that
    /// GetUser() adds.
    /// </summary>
    public static void Ping() => Raise("ping", () => new PingPackage(
        GetTech(), GetApplication(), new(SessionKey), Provider.GetUser(0), Provider.GetUserProgress(0),
        new PingDetails(NowMilliseconds), GetConnection()));

    public static void UserProgressSlice()
    {
        // The provider is held in a local, so the whole slice is read from one provider.
        if (DataProvider is not { } game)
            return;

        // One new key is made for the slice and handed to the loot boxes, arsenal, contracts and
        // abilities, which ties their entries to the same slice. The lists then go out as
        // sub-events as well.
        Raise("user_progress_slice", () => TakeSlice(game, NewKey()), slice =>
        [
            ("Lootboxes", slice.Lootboxes.Lootboxes),
            ("Contracts", slice.Contracts.Contracts),
            ("Weapons", slice.Arsenal.Weapons),
            ("Equipments", slice.Arsenal.Equipments),
            ("Perks", slice.Abilities.Perks),
        ]);
    }

    private static UserProgressSlicePackage TakeSlice(IGameDataProvider game, string sliceKey) => new(
        new SliceIdentifiers(SessionKey, sliceKey), GetTech(), GetApplication(), GetUser(), game.GetUserAuth(),
        Resources: game.GetUserResources(),
        Lootboxes: game.GetUserLootboxes(sliceKey),
        Statistics: game.GetUserStatistics(),
        Progress: game.GetUserTotalProgress(),
        Tutorial: new(
            TUTORIAL_CATEGORY, Preferences.GetInt(Keys.TutorialMaxStep), Preferences.GetString(Keys.TutorialMaxStepName)),
        Settings: game.GetUserSettings(),
        Game: new(game.GetUserCharacter()),
        Arsenal: game.GetUserArsenal(sliceKey),
        Contracts: game.GetUserContracts(sliceKey),
        Abilities: game.GetUserAbilities(sliceKey),
        GetUserProgress(), GetNetwork(), GetConnection());

    /// <summary>
    /// Uses the latest tutorial step, whereas the slice reports the furthest one. After step 5 and
    /// then step 3, this section says 3 and the slice says 5.
    /// </summary>
    private static GameSection GetGame(UserProgressSection progress) =>
        new(progress.UserLevel, TUTORIAL_CATEGORY, Preferences.GetInt(Keys.TutorialStep));
}

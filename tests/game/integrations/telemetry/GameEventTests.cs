/*
 * Checks the content of the game's events as the service reads them, through the static calls that
 * game code uses. EventRig raises an action, waits for the requests and hands back each envelope
 * taken apart, with the event in record 0 and its sub-events after it. Most tests call ProvideGame
 * first, since without a provider many events are dropped. The client remembers the tutorial step,
 * the open screen and the last click between calls, so the order of calls within a test is part of
 * what it checks.
 */
using Tarvo.Template.Integrations;
using TarvoGame.StageMeta.Integrations;
using ZentrixDataModel.Battle;
using ZentrixDataModel.Lootbox;
using ZentrixDataModel.Play;
using static Tarvo.Template.Integrations.ZentrixIntegration;

namespace Zumbleroo.Tests.Integrations;

public sealed class GameEventTests : IDisposable
{
    private readonly LoopbackServer _server = new LoopbackServer().Listen();

    public void Dispose() => _server.Dispose();

    [Fact]
    public void Every_event_arrives_under_its_name_with_its_sections_and_sub_events_in_order()
    {
        using var rig = new EventRig(_server);
        rig.ProvideGame();
        // Notice and Battle hold the section lists that several events below share; a change to
        // one of those events means giving it a list of its own.
        const string Notice = "User Identifiers Notification UserProgress Network Connection";
        const string Battle = "User UserProgress Identifiers Details Network Connection";
        (Action Raise, string Name, string Sections, string Subevents)[] events =
        [
            (InstallClient, "install_client", "Identifiers User UserProgress Hardware Session Transition Game Network", ""),
            (() => Lobby(true), "lobby", "User UserProgress Identifiers Hardware Session Transition Network Connection Game", ""),
            (Ping, "ping", "Identifiers User UserProgress Details Connection", ""),
            (() => Preload(1), "preload",
                "User UserProgress Identifiers Hardware Session Transition Load Network Connection", ""),
            (() => UserProgress(default), "user_progress", "User Identifiers ProgressDetails Connection Rewards", "Rewards"),
            (() => LoginSocial(default, default), "login_social",
                "User UserProgress Identifiers SocialNetwork UserData Network", ""),
            (() => LoginPlatform(default, default), "login_platform",
                "User UserProgress Identifiers Platform UserData Network", ""),
            (() => BabyStep(1, "a", false), "baby_step", "User Identifiers Game UserProgress Connection", ""),
            (() => LobbyFps("Shop", default), "fps_lobby", "Identifiers User UserProgress Fps Connection", ""),
            (() => OsNotification(default), "os_notification", Notice, "Messages"),
            (() => PushNotification(default), "push_notification", Notice, "Messages"),
            (() => UIPlaces("Shop"), "action_ui_places", "User Identifiers Actions Connection", ""),
            (() => BattleTry("k", null, "m", "k", 1), "battle_try", Battle, ""),
            (() => BattleFps("k", "m", default, default, default), "fps_battle", Battle, ""),
            (() => BattleStart(default), "battle_start", Battle, ""),
            (() => BattleFinish(new() { Rewards = [] }), "battle_finish", Battle, ""),
            (() => BattleFinish(new() { Rewards = [new Reward()] }), "battle_finish", Battle, "Rewards"),
            (() => BattleStats(new(default, [new BattlePlayer()]), null), "battle_stats", Battle, "Players Rewards"),
            (() => BattleAchievements(default), "battle_achievements", Battle, "Rewards"),
            (() => ContractTaken(default), "contract_taken", Battle, "Contracts"),
            (() => ContractConditionCompleted(default), "contract_condition_completed", Battle, "Conditions"),
            (() => ContractDelivered(default), "contract_delivered", Battle, "Contracts Rewards"),
            (() => LootboxReceive(default, "k"), "lootbox_receive", Battle, "Lootboxes"),
            (() => LootboxOpen(default), "lootbox_open", Battle, "Rewards Lootboxes"),
            (() => PerkReset(default), "reset_perks", Battle, "Perks"),
        ];

        // Each event is awaited before the next is raised, so a row is compared with its own
        // envelope. Members and Subevents keep the order of the JSON, which means that a section
        // moved within its record fails the row as surely as a missing one. The two battle_finish
        // rows show that an empty reward list adds no sub-event.
        foreach (var (raise, name, sections, subevents) in events)
        {
            var heard = rig.Hear(raise);
            Assert.Equal((name, $"Tech Application {sections}", subevents), (heard.Name, heard.Members, heard.Subevents));
        }

        // The slice stands apart from the table because only its sub-events are compared, not its
        // sections.
        Assert.Equal("Lootboxes Contracts Weapons Equipments Perks", rig.Hear(UserProgressSlice).Subevents);
    }

    [Fact]
    public void Without_a_provider_only_the_events_that_can_do_without_are_sent()
    {
        using var rig = new EventRig(_server);
        // The values are URL-decoded: %20 and + become spaces, and %26 becomes an ampersand that
        // does not split the value. Names are matched by case, so param1 leaves Param1 null.
        Analytics.DynamicLink = "https://go.invalid/?MediaSource=a%20b%26c&param1=no&Param2=x+y&Other=1";

        Lobby(isLogin: true);
        UserProgressSlice();
        Assert.False(OsNotification(default));
        // The three calls above are all dropped, and between them they leave a single error.
        Assert.Equal(1, rig.Log.ExpectError("DataProvider"));

        var preload = rig.Hear(() => Preload(2));
        // Values that the provider would supply fall back to offline and an empty version; with
        // the sample game they are online and 9.
        Assert.Equal(("offline", ""), (preload["Connection.ConnectionType"], preload["Application.VersionGD"]));
        Assert.Equal(
            ("a b&c", null, "x y"),
            (preload["Transition.MediaSource"], preload["Transition.Param1"], preload["Transition.Param2"]));
    }

    [Fact]
    public void Going_back_in_the_tutorial_keeps_the_furthest_step()
    {
        using var rig = new EventRig(_server);
        rig.ProvideGame();
        // The second call repeats step 5, which may replace the name; the third goes back to 3,
        // which may replace neither the number nor the name in the slice.
        foreach (var (step, name) in new[] { (5, "five"), (5, "again"), (3, "three") })
            rig.Hear(() => BabyStep(step, name, cancelTutorial: false));

        var slice = rig.Hear(UserProgressSlice);
        Assert.Equal(("5", "again"), (slice["Tutorial.BabyStep"], slice["Tutorial.BabyStepName"]));
        // The lobby event reports the latest step, 3, while the slice above keeps the furthest, 5.
        Assert.Equal("3", rig.Hear(() => Lobby(isLogin: false))["Game.BabyStep"]);
    }

    [Fact]
    public void A_purchase_keys_the_callers_items_and_sends_them_twice()
    {
        using var rig = new EventRig(_server);
        rig.ProvideGame();
        List<Received_PurchaseDetails> items = [new() { EntityName = "Hat" }, new() { EntityName = "Boots" }];

        var heard = rig.Hear(() => PurchaseIngame("outfit", new Price(ECurrency.MoneySoft, 250), items, null));

        // PurchaseIngame writes into the caller's own objects: the items share the key of the
        // purchase, but each gets a receive key of its own. Code that reuses a list after the call
        // will find these keys in it.
        Assert.All(items, item => Assert.Equal(heard["Identifiers.PurchaseKey"], item.PurchaseKey.ToString()));
        Assert.NotEqual(items[0].ReceiveKey, items[1].ReceiveKey);
        Assert.Equal(("MoneySoft", "250"), (heard["PurchaseDetails.Spent.Currency"], heard["PurchaseDetails.Spent.Amount"]));
        // The same items travel inside the purchase details and again as a sub-event, and the two
        // texts must be equal.
        Assert.Equal(("Received", heard["PurchaseDetails.Received"]), (heard.Subevents, heard.Data(1).ToString()));
    }

    [Fact]
    public void Actions_outside_a_screen_and_failed_logins_are_not_reported()
    {
        using var rig = new EventRig(_server);
        rig.ProvideGame();
        Debug.EnabledModules |= Modules.Analytics;
        // The client reports the place of a click as a share of the display: the right edge gives
        // 1, and a quarter of the height gives 0.25. The click has to come before the action that
        // reports it.
        rig.Click(new Vector2(Display.Width, Display.Height / 4));

        // No screen is open yet, so this is dropped, as is the action after UIPlacesClosed.
        UIAction("Before");
        var place = rig.Hear(() => UIPlaces("Shop"));
        var action = rig.Hear(() => UIAction("Buy"));
        UIPlacesClosed();
        UIAction("After");
        LoginSocial(SocialNetwork.VK, new LoginResult { Error = "Denied" });
        var login = rig.Hear(() => LoginSocial(SocialNetwork.VK, new LoginResult { Name = "Jo Ö" }));

        // One cannot wait for an event that never comes, so the log is counted instead: the place,
        // the action and the good login make three sends. The analytics log must be on for this.
        Assert.Equal(3, rig.Log.Entries.Count(entry => entry.Message.Contains("SendAsync")));
        // An action points to its screen through the key of the event that opened it.
        Assert.Equal(place["Identifiers.EventKey"], action["Actions.PlaceKey"]);
        Assert.Equal(("1", "0.25"), (action["Actions.XPosition"], action["Actions.YPosition"]));
        // The name given as Name arrives under LastName, and in encoded form.
        Assert.Equal(("VK", "Sm8gw5Y="), (login["SocialNetwork.SocialNetwork"], login["UserData.LastName"]));
        Assert.Equal(1, Preferences.GetInt("Zentrix/LoggedIn"));
    }
}

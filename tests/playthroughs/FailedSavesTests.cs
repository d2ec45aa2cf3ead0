/*
 * Blocks a data file or spoils it, lets the game go on and checks what the player still has, what
 * the log tells and what a later launch reads from the disk. BlockSaving returns a block whose
 * Delete lets saving work again, and the waits after it give the game time to try once more. A
 * restart with killed set skips the saving of an orderly close, so what it finds had reached the
 * disk before. Notices to the player are counted as log entries that hold a banner's text.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tarvo.Integrations;
using Tarvo.Services;
using TarvoGame.Common.View;
using TarvoGame.Core.UI;
using TarvoGame.Meta.View;
using TarvoGame.Meta.View.Shop;
using static Tarvo.Integrations.ProcessIAPPurchaseWindow;

namespace Zumbleroo.Tests.Playthroughs;

/// <summary>A disk that refuses to save stops nothing, charges for nothing unseen, and is told to the player once.</summary>
public class FailedSavesTests
{
    // Something in the place of the file that is being written is refused as a disk that may not be written is.
    private const string FailureBanner = "AddInQ: Saving/Refused";
    private const string SettingsBanner = "AddInQ: Saving/SettingsRefused";
    /// <summary>
    /// Several tests search for "AddInQ" alone to count notices of any kind, and so rely on this
    /// common beginning of the banners.
    /// </summary>
    private const string UnreadBanner = "AddInQ: Saving/Unread";

    [Fact]
    public void A_run_whose_saves_fail_ends_as_any_run_and_its_coins_are_saved_once_the_disk_takes_them()
    {
        using var game = Harness.AtMainMenu();
        game.Play();
        while (game.Match.ScoreCoins < 40)
            game.Match.AddScore(1, addCoin: true);
        var before = game.Coins;

        // Blocked only now, so the run starts from a normal state and it is the run's result that
        // cannot be written.
        var block = game.BlockSaving();
        game.Crash();
        Assert.Equal(40, game.GiveUp().Cash);
        game.GoHome();
        game.Log.ExpectError("cache.cfg");
        Assert.Equal(before + 40, game.Coins);
        Assert.Single(game.Log.Entries, entry => entry.Message.Contains(FailureBanner, StringComparison.Ordinal));

        block.Delete();
        // The game has to save by itself during this wait: the killed restart that follows gives
        // it no other chance, so the 40 coins can only come from the file.
        game.Wait(6);
        game.Restart(killed: true);
        Assert.Equal(before + 40, game.Coins);
    }

    [Fact]
    public void A_crate_bought_while_saves_fail_shows_its_prize_and_each_spell_of_failures_is_told_once()
    {
        using var game = Harness.AtMainMenu();
        game.Profile.ResourcesMut.Soft = 1000;
        game.Tap("OpenShop");
        var block = game.BlockSaving();

        game.Tap(nameof(RareCrate));
        Assert.Contains(game.AwaitWindow<GainedRewardWindow>().Reward_01, game.Info.ShopInfo.RareCrate.Reward);
        game.Log.ExpectError("cache.cfg");
        // Taken while the purchase is still unsaved and compared after the restart, so that
        // neither the price nor a prize of revives is lost or counted twice.
        var (coins, revives) = (game.Profile.Resources.Soft, game.Profile.Resources.Revives);
        Assert.True(coins < 1000);

        block.Delete();
        game.Wait(6);
        block = game.BlockSaving();
        // A result of 0 leaves the coins as they are but asks for a save, which begins the second
        // spell of failures; hence two banners in all.
        game.Api.Match.ApplyCoreGameResults(0).Forget();
        game.Wait(1);
        game.Log.ExpectError("cache.cfg");
        Assert.Equal(2, game.Log.Entries.Count(entry => entry.Message.Contains(FailureBanner, StringComparison.Ordinal)));

        block.Delete();
        game.Restart();
        Assert.Equal((coins, revives), (game.Profile.Resources.Soft, game.Profile.Resources.Revives));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_still_lets_the_player_play_and_is_told_once()
    {
        // The path runs through the test assembly, which is a file, so no folder can be made there
        // whatever rights the test runs with.
        var underAFile = Path.Combine(typeof(FailedSavesTests).Assembly.Location, "data");
        using var game = Harness.AtMainMenu(adjust: options => options with { DataFolder = underAFile });
        game.Play();
        while (game.Match.ScoreCoins < 40)
            game.Match.AddScore(1, addCoin: true);
        var before = game.Coins;

        game.Crash();
        Assert.Equal(40, game.GiveUp().Cash);
        game.GoHome();
        game.Log.ExpectError(underAFile);
        Assert.Equal(before + 40, game.Coins);
        Assert.Single(game.Log.Entries, entry => entry.Message.Contains(FailureBanner, StringComparison.Ordinal));
        Assert.False(Path.Exists(underAFile));
    }

    [Fact]
    public void Settings_that_cannot_be_saved_are_told_as_the_settings_once_and_saved_once_the_disk_takes_them()
    {
        using var game = Harness.AtMainMenu();
        var block = game.BlockSaving(Preferences.FileName);

        Preferences.SetString("Settings/Any", "chosen");
        game.Wait(4);
        // The pair counts the notices about the progress first and those about the settings
        // second, as in the test below.
        Assert.Equal((0, 1), (Told(game, FailureBanner), Told(game, SettingsBanner)));

        block.Delete();
        game.Wait(2);
        game.Restart(killed: true);
        Assert.Equal("chosen", Preferences.GetString("Settings/Any"));
    }

    [Fact]
    public void While_both_cannot_be_saved_the_progress_is_told_and_the_settings_once_the_progress_is_saved_again()
    {
        using var game = Harness.AtMainMenu();
        var (settings, progress) = (game.BlockSaving(Preferences.FileName), game.BlockSaving());
        Preferences.SetString("Settings/Any", "chosen");
        game.Api.Match.ApplyCoreGameResults(0).Forget();
        game.Wait(4);
        game.Log.ExpectError("cache.cfg");
        Assert.Equal((1, 0), (Told(game, FailureBanner), Told(game, SettingsBanner)));

        progress.Delete();
        game.Wait(6);
        // The settings have been failing all along, but their notice comes only when the progress
        // is safe, and the one about the progress is not repeated.
        Assert.Equal((1, 1), (Told(game, FailureBanner), Told(game, SettingsBanner)));
        settings.Delete();
    }

    [Theory]
    [InlineData("cache.cfg", FailureBanner, "your progress")]
    [InlineData(Preferences.FileName, SettingsBanner, "your settings")]
    public void A_close_while_saves_fail_tries_again_then_keeps_the_game_open_and_says_so_and_a_second_close_closes(
        string blocked, string banner, string unsaved)
    {
        using var game = Harness.AtMainMenu();
        var coins = game.Coins;
        var block = game.BlockSaving(blocked);
        game.Api.Match.ApplyCoreGameResults(40).Forget();
        Preferences.SetString("Settings/Any", "chosen");
        // Both files have something new to save, so the one that is not blocked can be seen to be
        // kept. The long wait leaves room for repeated tries, which still give one notice.
        game.Wait(30);
        Assert.Equal(1, Told(game, banner));

        Assert.False(game.Close());
        game.Wait(1);
        // The refused close adds a second notice to the one from the wait, and only the next close
        // goes through.
        Assert.Equal((true, 2), (App.IsRunning, Told(game, banner)));
        Assert.True(game.Close());
        Assert.False(App.IsRunning);
        Assert.Equal([(unsaved, SaveTrouble.Refused)], App.Unsaved);
        if (blocked == "cache.cfg")
            game.Log.ExpectError("cache.cfg");

        // What could be saved is kept; the rest is lost, as the player was told at the close.
        block.Delete();
        game.Restart();
        // With cache.cfg blocked the expected pair is (false, true): the 40 coins are lost and the
        // setting is kept. With the settings blocked it is (true, false).
        Assert.Equal(
            (blocked != "cache.cfg", blocked != Preferences.FileName),
            (game.Coins == coins + 40, Preferences.GetString("Settings/Any") == "chosen"));
    }

    [Fact]
    public void A_close_held_in_a_run_pauses_it_while_the_player_reads_why()
    {
        using var game = Harness.AtMainMenu(rich: true);
        game.Play();
        var block = game.BlockSaving();
        game.Api.Match.ApplyCoreGameResults(40).Forget();
        game.Wait(1);
        game.Log.ExpectError("cache.cfg");
        var length = game.Runner.RunLength;

        Assert.False(game.Close());
        game.AwaitWindow<PauseWindow>();
        game.Wait(2);
        Assert.False(game.Controller.IsPlayerControlEnabled);
        // Some frames may pass before the pause takes hold, so a growth of up to 0.5 is let
        // through.
        Assert.InRange(game.Runner.RunLength - length, 0f, 0.5f);
        block.Delete();
    }

    [Fact]
    public void A_close_once_the_disk_takes_the_progress_again_saves_it_and_closes_at_once()
    {
        using var game = Harness.AtMainMenu();
        var coins = game.Coins;
        var block = game.BlockSaving();
        game.Api.Match.ApplyCoreGameResults(40).Forget();
        game.Wait(1);
        game.Log.ExpectError("cache.cfg");

        block.Delete();
        // Nothing waits between the freed disk and the close, so the close itself has to do the
        // saving.
        Assert.True(game.Close());
        Assert.Empty(App.Unsaved);
        Assert.Equal(1, Told(game, FailureBanner));
        game.Restart(killed: true);
        Assert.Equal(coins + 40, game.Coins);
    }

    [Fact]
    public void A_store_purchase_whose_save_fails_is_shown_as_the_players_and_stays_with_the_store_until_it_is_saved()
    {
        using var game = Harness.AtMainMenu();
        var coins = game.Coins;
        var block = BuyCoinsWhileSavesFail(game);
        Assert.Equal(coins + 5000, game.Coins);
        // The purchase stays unconfirmed as long as the coins are only in memory, and that is what
        // lets the store hand it over again after a kill.
        Assert.False(PlatformServices.Local.Store.Ledger.Single().IsConfirmed);

        // Killed before any save went through: the store hands the coins over again.
        block.Delete();
        game.Restart(killed: true);
        game.Settle();
        game.Wait(10);
        // The file still held the old balance, so the second handing over gives 5000 in all and
        // not 10000.
        Assert.Equal(coins + 5000, game.Coins);
        Assert.True(PlatformServices.Local.Store.Ledger.Single().IsConfirmed);
    }

    [Fact]
    public void A_store_purchase_whose_save_failed_is_told_as_being_saved_until_it_is_and_the_same_product_sells_again()
    {
        using var game = Harness.AtMainMenu();
        var coins = game.Coins;
        var block = BuyCoinsWhileSavesFail(game);

        game.Wait(12);
        Assert.False(PlatformServices.Local.Store.Ledger.Single().IsConfirmed);
        // The first payment is still unconfirmed, so this tap must lead to neither a new entry in
        // the ledger nor more coins, only to a message.
        game.Tap("Coins 1");
        game.StepUntil(() => Says(game, EKnownMessages.StillSaving), what: "the purchase says the last one is being saved");
        game.AwaitWindow<ShopWindow>();
        Assert.Equal(2, game.Log.ExpectError("DuplicateTransaction"));
        Assert.Equal(coins + 5000, game.Coins);
        Assert.Single(PlatformServices.Local.Store.Ledger);

        block.Delete();
        game.Wait(12);
        // The confirmation follows the successful save, and from then on the product can be bought
        // again, which makes 10000 with the second payment.
        Assert.True(PlatformServices.Local.Store.Ledger.Single().IsConfirmed);

        game.Tap("Coins 1");
        game.PayInStore("coins_5000");
        game.AwaitWindow<ShopWindow>();
        game.Restart(killed: true);
        Assert.Equal(coins + 10000, game.Coins);
    }

    [Fact]
    public void A_store_purchase_that_the_ledger_cannot_hold_says_that_nothing_was_charged()
    {
        using var game = Harness.AtMainMenu();
        var coins = game.Coins;
        game.Tap("OpenShop");
        // Here the store's own record is blocked and not the profile, so the purchase fails before
        // any coins are given.
        var block = game.BlockSaving(LocalStore.LedgerFile);

        game.Tap("Coins 1");
        game.PayInStore("coins_5000");
        game.StepUntil(() => Says(game, EKnownMessages.NotCharged), what: "the purchase says nothing was charged");
        game.AwaitWindow<ShopWindow>();
        game.Log.ExpectError("OnPurchaseFailed");
        game.Log.ExpectError("PurchasingUnavailable");
        Assert.Equal(coins, game.Coins);
        Assert.Empty(PlatformServices.Local.Store.Ledger);
        block.Delete();
    }

    [Fact]
    public void The_ledger_and_the_reminders_that_cannot_be_saved_are_told_in_one_line_for_each_spell_and_saved_later()
    {
        using var game = Harness.AtMainMenu();
        string[] files = [LocalStore.LedgerFile, LocalNotificationTray.ScheduleFile];
        for (var spell = 0; spell < 2; spell++)
        {
            var blocks = Array.ConvertAll(files, file => game.BlockSaving(file));
            for (var attempt = 0; attempt < 3; attempt++)
                FailToPayAndPlanReminders(game);
            // Freed before the quit, which can then write both files and so end the spell; the
            // next round begins a new one.
            Array.ForEach(blocks, block => block.Delete());
            game.Quit();
            game.Restart();
            Assert.Equal(3, game.Log.ExpectError("PurchasingUnavailable"));
        }

        foreach (var file in files)
        {
            var told = game.Log.Entries.Where(entry => entry.Message.Contains(file, StringComparison.Ordinal)).ToList();
            // Six failed attempts in two spells leave two warnings for each file, so a spell is
            // told and not an attempt.
            Assert.Equal(2, told.Count(entry => entry is { Level: LogLevel.Warning, Exception: null, Calls: null }));
            Assert.All(told, entry => Assert.DoesNotContain('\n', entry.Message));
            Assert.Contains(told, entry => entry.Message.Contains("denied", StringComparison.Ordinal));
        }

        // What the quit wrote once the disk took it again.
        Assert.NotEmpty(PlatformServices.Local.Notifications.Scheduled);
    }

    [Fact]
    public void A_profile_that_could_not_be_read_is_told_once_with_the_name_of_the_kept_file()
    {
        using var game = Harness.AtMainMenu();
        File.WriteAllText(Path.Combine(game.DataFolder, "cache.cfg"), "{ not a profile");
        // Killed, because an orderly close could write a good profile over the broken text.
        game.Restart(killed: true);
        game.Settle();
        game.Log.ExpectError("JsonReaderException");

        var told = game.Log.Entries.Where(entry => entry.Message.Contains("AddInQ", StringComparison.Ordinal)).ToList();
        Assert.Contains("cache.cfg.damaged", Assert.Single(told).Message);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, "cache.cfg.damaged")));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_opened_is_told_so_played_unsaved_and_not_written_over_when_it_opens_again()
    {
        // A link that leads to a name longer than the system takes stops root as a folder of another user stops a player,
        // and is led back to the folder once the player may open it again.
        var place = Directory.CreateTempSubdirectory("zumbleroo-unread-").FullName;
        var (real, link) = (Directory.CreateDirectory(Path.Combine(place, "real")).FullName, Path.Combine(place, "data"));
        File.CreateSymbolicLink(link, real);
        try
        {
            // Declared inside the try, so the game is disposed before the finally block deletes
            // the folder under it.
            using var game = Harness.AtMainMenu(adjust: options => options with { DataFolder = link });
            // These calls give the profile, the settings and the reminders something to save, with
            // values that differ from those of a fresh game.
            game.Api.Match.ApplyCoreGameResults(500).Forget();
            Preferences.SetString("Settings/Any", "chosen");
            game.Service<TarvoGame.LocalNotificator>().ScheduleLocalNotifications();
            game.Wait(2);
            var coins = game.Coins;

            // 300 letters are more than the 255 bytes that common file systems take for one name,
            // so following the link fails.
            LeadTo(link, Path.Combine(place, new string('a', 300)));
            game.Restart(killed: true);
            // Read from the real folder and not through the link, as the state that the rest of
            // the test must leave untouched.
            var files = Contents(real);
            Assert.Equal(["cache.cfg", LocalNotificationTray.ScheduleFile, Preferences.FileName], files.Keys.Order());
            game.Settle();
            game.Log.ExpectError("cache.cfg");
            // With the folder closed the game plays on a fresh profile, and it must not take that
            // for the player's own progress.
            Assert.Equal(game.Info.ProfileFreshData.Coins, game.Coins);
            var told = game.Log.Entries.Where(entry => entry.Message.Contains("AddInQ", StringComparison.Ordinal)).ToList();
            Assert.EndsWith(UnreadBanner, Assert.Single(told).Message, StringComparison.Ordinal);

            LeadTo(link, real);
            game.Api.Match.ApplyCoreGameResults(40).Forget();
            Preferences.SetString("Settings/Any", "other");
            game.Service<TarvoGame.LocalNotificator>().ScheduleLocalNotifications();
            // The folder can be written again and all three files have changes waiting, but this
            // launch never read them, so none may be replaced.
            game.Wait(12);

            // The close is held as for any progress that is not saved, and the next launch plays the player's own.
            Assert.False(game.Close());
            game.Wait(1);
            Assert.Equal(2, Told(game, UnreadBanner));
            Assert.True(game.Close());
            Assert.Equal(files, Contents(real));
            game.Restart();
            Assert.Equal((coins, "chosen"), (game.Coins, Preferences.GetString("Settings/Any")));
        }
        finally
        {
            Directory.Delete(place, recursive: true);
        }

        static void LeadTo(string link, string folder)
        {
            // Removes the link itself and not the folder it leads to.
            File.Delete(link);
            File.CreateSymbolicLink(link, folder);
        }

        static SortedDictionary<string, string> Contents(string folder) =>
            new(Directory.GetFiles(folder).ToDictionary(path => Path.GetFileName(path), File.ReadAllText));
    }

    [Theory]
    [InlineData(false, "saved by a newer version of the game", "cache.cfg.newer")]
    [InlineData(true, "Part of your saved progress could not be read", "cache.cfg.damaged")]
    public void A_profile_of_a_newer_version_or_with_bytes_that_are_not_text_is_told_once_with_the_name_of_the_kept_file(
        bool isNotText, string notice, string keptAs)
    {
        using var game = Harness.AtMainMenu();
        var path = Path.Combine(game.DataFolder, "cache.cfg");
        // This text has to begin with its opening brace. The spoilt variant writes a new brace and
        // a key with the bad byte, then goes on from the second character, so the rest of the
        // profile stays whole. The other variant only swaps the version for 9.0.0.
        var text = File.ReadAllText(path);

        // No UTF-8 character begins with the byte 0xFF.
        File.WriteAllBytes(path, isNotText
            ? [.. "{\"_"u8, 0xFF, .. "\": 0,"u8, .. Encoding.UTF8.GetBytes(text[1..])]
            : Encoding.UTF8.GetBytes(text.Replace($"\"{App.Version}\"", "\"9.0.0\"", StringComparison.Ordinal)));
        game.Restart(killed: true);
        game.Settle();
        // An orderly second launch, which must add no further notice to the one from the first.
        game.Restart();
        game.Settle();

        var told = game.Log.Entries.Where(entry => entry.Message.Contains("AddInQ", StringComparison.Ordinal)).ToList();
        Assert.Contains(notice, Assert.Single(told).Message);
        Assert.Contains(keptAs, told[0].Message);
    }

    // '\u00FF' stands for that byte, which begins no UTF-8 character. The settings keep what they held after the value put in.
    [Theory]
    [InlineData(Preferences.FileName, "{\"SelectedLanguageCode\": \"D\u00FFE\",", "Part of your settings", true)]
    [InlineData(
        LocalStore.LedgerFile, Payment + "\"local-000001-deadbe\u00FFef\", \"ProductId\": \"coins_1500\"}]", Ledger, true)]
    [InlineData(LocalStore.LedgerFile, Payment + "\"local-000001-deadbeef\", \"ProductId\": \"coins_1\u00FF00\"}]", Ledger, true)]
    [InlineData(LocalStore.LedgerFile, Payment + "\"local-000001-deadbeef\", \"ProductId\": \"coins_9999\"}]", Unsold, false)]
    [InlineData(LocalNotificationTray.ScheduleFile, "[{\"Id\": 1, \"Channel\": \"x\u00FF\", \"Notice\": {}}]", Reminders, true)]
    public void A_file_of_the_settings_or_the_stand_ins_not_read_whole_is_kept_and_told_once_and_grants_nothing(
        string file, string spoilt, string notice, bool isKept)
    {
        using var game = Harness.AtMainMenu();
        var (path, coins) = (Path.Combine(game.DataFolder, file), game.Coins);
        // The settings row ends with a comma and borrows the rest of the real file. In the other
        // rows held is null, which makes the sliced text below null as well, so spoilt stands
        // alone.
        var held = spoilt.EndsWith(',') ? JsonNode.Parse(File.ReadAllText(path))!.AsObject() : null;
        // Taken out because the spoilt beginning already names this key, and it must not appear
        // twice.
        held?.Remove("SelectedLanguageCode");
        var text = spoilt + held?.ToJsonString()[1..];
        // Encoding the character itself would give the two valid bytes C3 BF, so the text is cut
        // there and joined with the raw byte: D, the character and E become 44 FF 45. A text
        // without it stays one piece.
        var bytes = text.Split('\u00FF').Select(Encoding.UTF8.GetBytes).Aggregate((head, tail) => [.. head, 0xFF, .. tail]);
        File.WriteAllBytes(path, bytes);
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart(killed: true);
            game.Settle();
        }

        var told = game.Log.Entries.Where(entry => entry.Message.Contains("AddInQ", StringComparison.Ordinal)).ToList();
        Assert.Contains(notice, Assert.Single(told).Message);
        Assert.Equal(coins, game.Coins);
        // A payment for a product that is not sold sits in a ledger that can be read, so there is
        // no damaged copy to look for, only the notice and one error.
        if (!isKept)
        {
            Assert.Equal(1, game.Log.ExpectError("Critical error"));
            return;
        }

        Assert.Contains($"{file}.damaged", told[0].Message);
        // The copy must match to the byte, the unreadable one included, while the file in the old
        // place has become valid text again.
        Assert.Equal(bytes, File.ReadAllBytes($"{path}.damaged"));
        SafeFile.ReadText(path, out var isText);
        Assert.True(isText);
    }

    /// <summary>
    /// Breaks off before the transaction's id, so that each row can finish the entry with its own
    /// id and product.
    /// </summary>
    private const string Payment = "[{\"Time\": \"2026-12-31T10:00:00+00:00\", \"IsConfirmed\": false, \"TransactionId\": ";
    private const string Ledger = "The store's record of your purchases could not be read whole";
    private const string Unsold = "payment for “coins_9999”, which this version of the game does not sell";
    private const string Reminders = "Your planned reminders could not be read whole";

    [Fact]
    public void Settings_that_could_not_be_read_ask_the_age_again_and_are_told_once_with_the_name_of_the_kept_file()
    {
        using var game = Harness.AtMainMenu();
        // Valid JSON, but an array, where the settings are kept as an object.
        File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), "[1]");
        game.Relaunch(killed: true);
        // Checked between the relaunch and the boot, because passing the gate would store an age
        // again.
        Assert.False(Preferences.Has(AgeWindowStep.AgeKey));
        game.BootToLobby();
        game.Settle();
        game.Wait(10);

        var told = game.Log.Entries.Where(entry => entry.Message.Contains("AddInQ", StringComparison.Ordinal)).ToList();
        Assert.Contains("settings could not be read", Assert.Single(told).Message);
        Assert.Contains("preferences.json.damaged", told[0].Message);
        Assert.Equal("[1]", File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json.damaged")));
    }

    [Fact]
    public void Closing_the_game_in_the_frame_that_the_summary_shows_keeps_the_coins_of_the_run()
    {
        using var game = Harness.AtMainMenu();
        game.Play();
        while (game.Match.ScoreCoins < 40)
            game.Match.AddScore(1, addCoin: true);
        var before = game.Coins;
        game.Crash();
        // Goes on without letting the summary settle, so the restart comes at once and the coins
        // depend on what the close saves.
        game.GiveUp(settles: false);

        game.Restart();
        Assert.Equal(before + 40, game.Coins);
    }

    // Buys a pack of coins in the store while every save of the profile fails, until the result is deleted.
    private static SaveBlock BuyCoinsWhileSavesFail(Harness game)
    {
        game.Tap("OpenShop");
        // Blocked after the shop has opened and before the purchase, so the payment itself goes
        // through and only the saving of its coins fails.
        var block = game.BlockSaving();
        game.Tap("Coins 1");
        game.PayInStore("coins_5000");
        game.StepUntil(() => Says(game, EKnownMessages.Unsaved), what: "the purchase says it is not saved yet");
        game.AwaitWindow<ShopWindow>();
        game.Log.ExpectError("cache.cfg");
        return block;
    }

    private static int Told(Harness game, string banner) =>
        game.Log.Entries.Count(entry => entry.Message.Contains(banner, StringComparison.Ordinal));

    /// <summary>
    /// Needs the ledger file to be blocked. It pays at the store directly, past the shop window,
    /// and the payment must leave no entry; the reminders are planned so that the schedule file has
    /// something to save as well.
    /// </summary>
    private static void FailToPayAndPlanReminders(Harness game)
    {
        var store = PlatformServices.Local.Store;
        store.BeginPurchase(store.Find("coins_5000")!);
        game.StepUntil(() => store.Checkout is not null, what: "the store asks the buyer");
        store.Pay();
        game.Service<TarvoGame.LocalNotificator>().ScheduleLocalNotifications();
        game.Wait(1);
        Assert.Empty(store.Ledger);
    }

    /// <summary>
    /// Also false while another window is up, so it can be asked frame after frame until the
    /// message comes.
    /// </summary>
    private static bool Says(Harness game, EKnownMessages message) =>
        game.LobbyWindow is ProcessIAPPurchaseWindow window && window.Msg == message;
}

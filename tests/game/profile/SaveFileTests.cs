/*
 * Checks that a player's profile survives old, newer, damaged and cut files, and disks that refuse
 * to be written. Most tests write a file by hand through ProfileRig, restart, and compare the
 * loaded profile, the main file and the copies kept beside it. Copies end in ".damaged" or
 * ".newer", after the reason they were kept. Other tests block saving, then lift the block and
 * check what reaches the disk. A restart with killed set stands for a process that gets no chance
 * to save on its way out, so what it loads was already on disk.
 */
using System.Text;
using System.Text.Json.Nodes;
using Tarvo.GameWorld;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Profile;
using Zumbleroo.Tests.EngineCore;

namespace Zumbleroo.Tests.Profile;

public class SaveFileTests
{
    private const string Loot = "{Value EntityType{_uid} Reward}";
    /// <summary>
    /// Written in the notation that Shape produces: braces hold an object's members in file order,
    /// brackets the shape of an array's first element, and a question mark stands for a boolean.
    /// Other values leave just their name. Renaming, moving, adding or dropping a saved member
    /// therefore fails the test.
    /// </summary>
    private const string Form = "{Version "
        + "_stats{_level _scoreMult _wins _loses _bestScore _bestScoreToday _totalScoreToday _totalScoreEver _timeInGame "
        + "_daysInGame _launchGame _flags{Value} _firstLaunchTimeInGame{UnixSeconds} _lastLaunchTimeInGame{UnixSeconds} "
        + "_offersReceivedTime{UnixSeconds} _magnetUpgradeLevel _jumperUpgradeLevel _flyUpgradeLevel _bearLevel _ultLevel "
        + "_isOnboardingCompleted? _isDoubleCoinsFeat? _isScoreBoostFeat? _isStarterPackBought? _dailyGiftsFreeCount "
        + "_dailyGiftsAdsCount _dailyGiftNextTime{UnixSeconds} _dailyGiftAdTaken? _currencyForAdsCount _freeCoinsForAdsCount} "
        + "_resources{_softMoney _skinPiece _dancePiece _hatPiece _revives _ults _boostSpeed _boostScore "
        + $"_latestReward{Loot} _latestReward_xN}} "
        + $"_quests{{FruitHunt{{_currentDayIndex _todayClaimsCount QuestLine{{Goals[{{_resource _amount}}] Reward{Loot}}} "
        + $"CollectedItems[{{_resource _amount}}]}} Missions{{IsClaimed? Reward{Loot} "
        + "Missions[{Type SkipForCoins? Counter Goal}]} "
        + "DailyQuest{Score ClaimedRewardBits{_data}} "
        + "TotalScoreRewardsClaimedBits DailyBonusRewardsCurrent _dailyBonusRewardsClaimed} "
        + "_characters{_usedHero _usedSkin _boughtCharacters[{Type _availableSkins _availableWear _selectedWear}]} "
        + "_shop{BoughtOffers[{_uid}] AppliedTransactions[]}}";

    [Fact]
    public void The_file_keeps_the_form_that_players_have_on_their_disks()
    {
        using var rig = new ProfileRig();
        // The purchase and the apple put an element into lists that would otherwise be empty,
        // because Shape looks at element 0 and throws if there is none.
        rig.Do(rig.Api.Shop.BuyOfferInApp(OfferInfo.DoubleOfferFirst, "local-000001"));
        rig.Do(rig.Api.Quests.CompleteFruitHunt(new Dictionary<EResource, Goal> { [EResource.Apple] = new(EResource.Apple, 1) }));

        var file = JsonNode.Parse(rig.SavedText)!;
        Assert.Equal(Form, Shape(file));
        Assert.Equal(App.Version, (string)file["Version"]!);
        // Resources are stored by number, so changing the value of Apple would alter what existing
        // files mean.
        Assert.Equal(11, (int)file["_quests"]!["FruitHunt"]!["CollectedItems"]![0]!["_resource"]!);
        Assert.Same(rig.Profile, rig.World.GetService<PlayerProfileActor>());

        static string Shape(JsonNode? node) => node switch
        {
            JsonObject members => $"{{{string.Join(' ', members.Select(member => member.Key + Shape(member.Value)))}}}",
            JsonArray elements => $"[{Shape(elements[0])}]",
            _ => node!.AsValue().TryGetValue(out bool _) ? "?" : "",
        };
    }

    [Theory]
    [InlineData("DailyRewardsClaimed")]
    [InlineData("DailyBonusRewardsClaimed")]
    public void An_old_file_with_missing_unknown_and_former_members_loads(string claimedKey)
    {
        using var rig = new ProfileRig();
        // The last launch is set to now, so that the restart falls on the same game day and no
        // daily reset hides the values being checked.
        rig.SavedText = $$"""
            { "Version": "0.1.0", "_pets": [1], "_resources": { "_softMoney": 777 },
              "_stats": { "_dailyGiftTimer": { "UnixSeconds": 55 }, "_dailyGiftAdUsed": true,
                          "_lastLaunchTimeInGame": { "UnixSeconds": {{rig.WallClock.UtcNow.ToUnixTimeSeconds()}} } },
              "_quests": { "DailyQuests": { "_currentDayIndex": 3 }, "DailyRewardsCurrent": 4, "{{claimedKey}}": 5 },
              "_shop": { "BoughtOffers": [{ "_uid": {{OfferInfo.DoubleOfferFirst.RawUid}} }] } }
            """;
        rig.Restart();

        var (stats, quests) = (rig.Profile.Stats, rig.Profile.Quests);
        // Revives are missing from the file and must take the value of a fresh profile, not zero.
        Assert.Equal((777, rig.Info.ProfileFreshData.Revives), (rig.Coins, rig.Profile.Resources.Revives));
        Assert.Equal((55u, true), (stats.DailyGiftNextTime.UnixSeconds, stats.DailyGiftAdTaken));
        // Under either former name the stored 5 is read as 4. That equals
        // DailyBonusRewardsCurrent, so the bonus counts as claimed.
        Assert.Equal(
            (3, 4, 4), (quests.FruitHunt.CurrentDayIndex, quests.DailyBonusRewardsCurrent, quests.DailyBonusRewardsClaimed));
        Assert.NotEmpty(quests.FruitHunt.QuestLine.Goals);
        Assert.Equal([OfferInfo.DoubleOfferFirst], rig.Profile.Shop.BoughtOffers);
        Assert.Empty(rig.Profile.Shop.AppliedTransactions);
        // Loading has already written the file again under the present names.
        Assert.DoesNotContain("_dailyGiftTimer", rig.SavedText);
    }

    /// <summary>
    /// The flag tells whether an error is logged: text that cannot be read as a profile logs one,
    /// while readable JSON with a blank or missing version does not. In both cases the file is set
    /// aside and its 777 coins are not used.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("\0\0\0\u00ff garbage", true)]
    [InlineData("""{"Version":"1","_resources":{"_softMoney":777},"_quests":5}""", true)]
    [InlineData("""{"Version":" ","_resources":{"_softMoney":777}}""", false)]
    [InlineData("""{"_resources":{"_softMoney":777}}""", false)]
    public void An_unusable_file_is_kept_aside_and_the_game_starts_as_on_a_first_launch(string text, bool isError)
    {
        using var rig = new ProfileRig();
        rig.SavedText = text;
        rig.Restart();

        Assert.Equal(isError, rig.Log.TakeErrors().Count > 0);
        Assert.Equal(text, File.ReadAllText(rig.SavePath + ".damaged"));
        Assert.Equal(rig.Info.ProfileFreshData.Coins, rig.Coins);
        Assert.Equal(3, rig.Profile.Quests.Missions.Missions.Count);
        Assert.Equal(rig.Info.ShopInfo.DailyGift.CountPerDay, rig.Profile.Stats.DailyGiftsFreeCount);
        Assert.Equal(Clock.UtcNow, rig.Profile.Stats.OffersReceivedTime, TimeSpan.FromSeconds(2));
    }

    /// <summary>
    /// A version that cannot be compared is treated like a newer one, so its file is kept as well.
    /// 2147483648 is one more than an int can hold.
    /// </summary>
    [Theory]
    [InlineData("99.0.0", true)]
    [InlineData("1.1", true)]
    [InlineData("1.0.0", false)]
    [InlineData("0.9.7", false)]
    [InlineData("a beta", true)]
    [InlineData("99", true)]
    [InlineData("2147483648.0.0", true)]
    [InlineData("abc", true)]
    [InlineData("1.0.0-beta", true)]
    [InlineData("-1.0.0", true)]
    [InlineData("1.0.0.0", true)]
    public void A_profile_of_a_newer_version_is_played_from_what_this_one_knows_and_kept_aside_as_it_was(
        string version, bool isKept)
    {
        using var rig = new ProfileRig();
        // Earns coins first, so that the profile differs from a fresh one and the later comparison
        // proves that the file was read.
        rig.Do(rig.Api.Match.ApplyCoreGameResults(500));
        var coins = rig.Coins;
        var text = rig.SavedText.Replace($"\"{App.Version}\"", $"\"{version}\"", StringComparison.Ordinal);
        // Drops the opening brace and puts another in front, with an unknown member and odd
        // spacing. A copy written out again from the loaded profile would lack these, so only the
        // untouched bytes can match.
        var written = Encoding.UTF8.GetBytes($"{{ \"_pets\": [1],\n  {text[1..]}");
        File.WriteAllBytes(rig.SavePath, written);
        rig.Restart();

        Assert.Equal(coins, rig.Coins);
        Assert.Equal(isKept, File.Exists(rig.SavePath + ".newer"));
        if (isKept)
            Assert.Equal(written, File.ReadAllBytes(rig.SavePath + ".newer"));
        Assert.Equal(App.Version, (string)JsonNode.Parse(rig.SavedText)!["Version"]!);
        Assert.DoesNotContain("_pets", rig.SavedText);
        Assert.False(File.Exists(rig.SavePath + ".damaged"));

        // Kept once: the file this version wrote is its own.
        rig.Restart();
        Assert.Equal(coins, rig.Coins);
        // The pattern also finds copies with something after ".newer", so a second copy under a
        // longer name would be counted.
        Assert.Equal(isKept ? 1 : 0, Directory.GetFiles(rig.DataFolder, "cache.cfg.newer*").Length);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_newer_profile_that_cannot_be_written_stays_in_its_place_until_it_can_and_is_kept_once(bool isCopyRefused)
    {
        using var rig = new ProfileRig();
        rig.Do(rig.Api.Match.ApplyCoreGameResults(500));
        var coins = rig.Coins;
        var text = rig.SavedText.Replace($"\"{App.Version}\"", "\"99.0.0\"", StringComparison.Ordinal);
        var newer = $"{{ \"_pets\": [1],\n  {text[1..]}";
        rig.SavedText = newer;

        // With no room at all even the copy fails; with room for the copy alone, only the write that follows it.
        SaveBlock?[] blocks = [rig.BlockSaving(), isCopyRefused ? rig.BlockSaving("cache.cfg.newer") : null];
        // Two launches, so that the first failure must leave the newer file whole for the second.
        // Both end in a kill, which rules out a save on quitting.
        for (var launch = 0; launch < 2; launch++)
        {
            rig.Restart(killed: true);
            rig.Log.ExpectError("cache.cfg");
            // The game plays on with the coins it could read, reports that it is unsaved and
            // leaves the main file as it was.
            Assert.Equal((coins, false, newer), (rig.Coins, rig.Profile.IsSaved, rig.SavedText));
        }

        foreach (var block in blocks)
            block?.Delete();
        rig.Restart(killed: true);

        Assert.Equal((coins, true), (rig.Coins, rig.Profile.IsSaved));
        Assert.DoesNotContain("_pets", rig.SavedText);
        // Three launches met the newer file, yet exactly one copy with its full text may remain.
        Assert.Equal([newer], Directory.GetFiles(rig.DataFolder, "cache.cfg.newer*").Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("\"_softMon", false, "damaged", false)]
    [InlineData("\"_softMon", false, "damaged", true)]
    [InlineData("\"Version\": \"1.0.0", true, "newer", false)]
    public void A_profile_with_bytes_that_are_not_text_plays_on_with_what_can_be_read_and_is_kept_as_it_was(
        string spoiledAfter, bool areCoinsRead, string mark, bool isMarkedUtf8)
    {
        using var rig = new ProfileRig();
        // Revives get a value of their own, to show that members away from the spoiled byte are
        // still read.
        var file = JsonNode.Parse(rig.SavedText)!;
        (file["_resources"]!["_softMoney"], file["_resources"]!["_revives"]) = (12345, 7);
        var text = file.ToJsonString(new System.Text.Json.JsonSerializerOptions { WriteIndented = true });
        // The byte goes in right after the given text. Inside the name _softMoney it makes the
        // coins unreadable, so they fall back to the fresh amount; inside the version it spoils
        // only the comparison, so the file counts as newer and its coins are read.
        var cut = text.IndexOf(spoiledAfter, StringComparison.Ordinal) + spoiledAfter.Length;
        // 0xFF does not occur in valid UTF-8. With the optional byte order mark in front, the copy
        // must keep that mark too.
        byte[] spoiled = [
            .. isMarkedUtf8 ? Encoding.UTF8.Preamble : [],
            .. Encoding.UTF8.GetBytes(text[..cut]), 0xFF, .. Encoding.UTF8.GetBytes(text[cut..]),
        ];
        File.WriteAllBytes(rig.SavePath, spoiled);
        rig.Restart();

        Assert.Equal(
            (areCoinsRead ? 12345 : rig.Info.ProfileFreshData.Coins, 7), (rig.Coins, rig.Profile.Resources.Revives));
        Assert.Equal(spoiled, File.ReadAllBytes($"{rig.SavePath}.{mark}"));
        // The two names are set for different reasons, partly read or newer, and the case at hand
        // fills one of them.
        Assert.Equal($"cache.cfg.{mark}", rig.Profile.PartlyReadFileKeptAs ?? rig.Profile.NewerFileKeptAs);
        Assert.Null(rig.Profile.UnreadableFileKeptAs);
        // The main file has been written anew by now and must be proper text again.
        SafeFile.ReadText(rig.SavePath, out var isText);
        Assert.True(isText);

        // Kept once: what this version wrote is text.
        rig.Restart();
        Assert.Null(rig.Profile.PartlyReadFileKeptAs ?? rig.Profile.NewerFileKeptAs);
        Assert.Single(Directory.GetFiles(rig.DataFolder, $"cache.cfg.{mark}*"));
    }

    [Fact]
    public void A_save_cut_off_at_any_byte_costs_nothing_and_a_cut_file_is_kept()
    {
        using var rig = new ProfileRig();
        rig.Do(rig.Api.Match.ApplyCoreGameResults(4321));
        var (good, coins) = (rig.SavedText, rig.Coins);

        // Starts at an empty file and stops one short of the full length, which would be a good
        // file.
        for (var length = 0; length < good.Length; length++)
        {
            // The turn before left a cut or rewritten file here, so the good one is put back
            // first.
            rig.SavedText = good;
            // Imitates a save that broke off while writing its temporary file; the good file
            // beside it must win.
            File.WriteAllText(rig.SavePath + SafeFile.TemporarySuffix, good[..length]);
            // Building the actor reads the file without booting a world, which keeps a loop over
            // so many lengths affordable.
            Assert.Equal(coins, new PlayerProfileActor(rig.Info).Resources.Soft);

            rig.SavedText = good[..length];
            Assert.Equal(rig.Info.ProfileFreshData.Coins, new PlayerProfileActor(rig.Info).Resources.Soft);
            // The one error belongs to the cut main file, so the leftover temporary file must not
            // have logged any.
            Assert.Single(rig.Log.TakeErrors());
            Assert.Equal(good[..length], File.ReadAllText(rig.SavePath + ".damaged"));
            // Removed so that the next turn's check cannot read this turn's copy.
            File.Delete(rig.SavePath + ".damaged");
        }
    }

    [Fact]
    public void While_writing_fails_the_game_starts_and_reports_it_and_the_last_good_file_stays()
    {
        using var rig = new ProfileRig();
        rig.Do(rig.Api.Match.ApplyCoreGameResults(500));
        var (good, coins) = (rig.SavedText, rig.Coins);
        var block = rig.BlockSaving();

        rig.Restart();
        rig.Log.ExpectError("cache.cfg");
        Assert.Equal(coins, rig.Coins);
        // The operation succeeds although its save is refused: the coins count in memory, and the
        // trouble shows in IsSaved and SaveTrouble.
        Assert.Equal(EMessageStatus.Ok, rig.Do(rig.Api.Match.ApplyCoreGameResults(1)));
        Assert.Equal((coins + 1, false, SaveTrouble.Refused), (rig.Coins, rig.Profile.IsSaved, rig.Profile.SaveTrouble));
        Assert.Equal(good, rig.SavedText);

        block.Delete();
        // The next operation saves the whole profile, including the coin whose own save failed,
        // hence coins + 2 after the kill.
        Assert.Equal(EMessageStatus.Ok, rig.Do(rig.Api.Match.ApplyCoreGameResults(1)));
        Assert.Equal((true, SaveTrouble.None), (rig.Profile.IsSaved, rig.Profile.SaveTrouble));
        rig.Restart(killed: true);
        Assert.Equal(coins + 2, rig.Coins);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Coins_whose_save_failed_are_saved_when_the_player_leaves(bool isKilledWhilePaused)
    {
        using var rig = new ProfileRig();
        var coins = rig.Coins;
        var block = rig.BlockSaving();
        rig.Do(rig.Api.Match.ApplyCoreGameResults(500));
        rig.Log.ExpectError("cache.cfg");
        // Lifted with no further operation, so the coins can reach the disk only through what
        // happens on leaving.
        block.Delete();

        // With true the game is paused and then killed, so the pause has to save. With false it is
        // not paused and quits in the ordinary way, so quitting has to save.
        App.SetPaused(isKilledWhilePaused);
        rig.Restart(killed: isKilledWhilePaused);

        Assert.Equal(coins + 500, rig.Coins);
    }

    [Fact]
    public void A_write_cut_short_by_a_full_disk_leaves_no_temporary_file_behind()
    {
        using var rig = new ProfileRig();
        var coins = rig.Coins;

        using var disk = SmallDisk.MountOn(rig.DataFolder);
        // Where no small disk can be mounted the test ends here and checks nothing.
        if (disk is null)
            return;

        disk.Fill();
        Assert.Equal(EMessageStatus.Ok, rig.Do(rig.Api.Match.ApplyCoreGameResults(500)));
        rig.Log.ExpectError("IOException");

        // Nothing is left to hold the space that the failed write took, so a save goes through once the disk has room.
        Assert.Empty(new DirectoryInfo(rig.DataFolder).GetFiles($"*{SafeFile.TemporarySuffix}"));
        disk.Free();
        // No operation is sent in this time, so the profile has to try again by itself.
        rig.Wait(5.5);
        Assert.True(rig.Profile.IsSaved);
        rig.Restart(killed: true);
        Assert.Equal(coins + 500, rig.Coins);
    }

    [Fact]
    public void A_profile_whose_save_failed_is_saved_on_its_own_soon_after_writing_works_again()
    {
        using var rig = new ProfileRig();
        var coins = rig.Coins;
        var block = rig.BlockSaving();
        rig.Do(rig.Api.Match.ApplyCoreGameResults(500));
        rig.Do(rig.Api.Match.ApplyCoreGameResults(1));
        // Two saves have failed, but the error is to be logged once, not for each attempt.
        Assert.Equal(1, rig.Log.ExpectError("cache.cfg"));
        // Long enough for further attempts, which must fail while the block is in place and leave
        // the profile unsaved.
        rig.Wait(10);
        Assert.False(rig.Profile.IsSaved);

        block.Delete();
        rig.Wait(6);
        Assert.True(rig.Profile.IsSaved);
        rig.Restart(killed: true);
        // Both results, 500 and 1, are in the one save made after the block was lifted.
        Assert.Equal(coins + 501, rig.Coins);
    }

    [Fact]
    public void A_locked_file_is_kept_too()
    {
        using var rig = new ProfileRig();
        var good = rig.SavedText;

        // Holding the file open without sharing makes it unreadable for the length of the restart.
        using (new FileStream(rig.SavePath, FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            rig.Restart();

        rig.Log.ExpectError("IOException");
        // Looks through the main file and its copies alike, so the old text may have stayed in
        // place or been moved aside, as long as it exists.
        Assert.Contains(good, Directory.GetFiles(rig.DataFolder, "cache.cfg*").Select(File.ReadAllText));
    }

    [Fact]
    public void A_file_that_cannot_be_kept_aside_is_not_written_over()
    {
        // SaveFile is tested directly here, so a plain Rig with its data folder is enough.
        using var rig = new Rig();

        // A name this long leaves room for the temporary suffix, but not for the one of a kept file.
        var path = Path.Combine(rig.DataFolder, new string('a', 250));
        File.WriteAllText(path, "precious");
        var file = new SaveFile(path);

        // The reader declares the contents unusable, which calls for a copy that cannot be made
        // under this name.
        Assert.False(file.TryRead(_ => SaveFile.Contents.Unusable));
        // Write must refuse from then on, because going ahead would destroy the only copy of the
        // old text.
        Assert.ThrowsAny<IOException>(() => file.Write("fresh"));
        Assert.Equal("precious", File.ReadAllText(path));
    }
}

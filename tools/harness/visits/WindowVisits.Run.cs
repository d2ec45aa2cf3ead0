/*
 * Lists the visits to the screens of a run and to windows such as settings and rewards, each a
 * name with the steps that bring a game there. The helpers build on one another: Running starts a
 * run, Scoring gives it a score and some time, and AtSummary crashes it and gives up. Reward
 * windows are opened directly through Gained, without being earned.
 */
using Tarvo.Gdi.Loot;
using TarvoGame.Core.UI;
using TarvoGame.Gdi;
using TarvoGame.Gdi.Loot;
using TarvoGame.Meta.View;

namespace Zumbleroo.Testing;

public static partial class WindowVisits
{
    private static WindowVisit[] Run =>
    [
        new("hud-x3-offer", game => AtStartWindow(game)),
        new("hud-x3-bought", game => AtStartWindow(game).Tap("BuyX3")),
        new("hud-start", game => Running(game).Wait(0.3)),
        new("hud-busy", BusyHud),
        .. new[] { "Left", "Right", "Jump", "Roll", "Ult" }.Select(lesson => new WindowVisit($"hud-lesson-{lesson}", game =>
        {
            // The lesson's object is switched on by hand, found by its name among the tutors, so
            // each name in the list must match one there.
            Running(game).Wait(2.2);
            ((Hud)game.TopWindow).TutorsContainer.Find(lesson)!.SceneObject.SetActive(true);
            game.Settle();
        })),
        new("pause-quests", game => Scoring(game).Tap("Pause")),
        new("pause-settings", game => Scoring(game).Tap("Pause", "SettingsTab")),
        new("pause-question", game => Scoring(game).Tap("Pause", "Finish")),
        new("pause-count", game => Scoring(game).Tap("Pause", "Resume")),
        new("end-revive", game => Scoring(game).Crash()),
        new("end-best-score", game =>
        {
            // Set before the crash, and high enough to bring up the best score window that is
            // awaited below.
            Running(game).Match.Score = 2_345_678;
            game.Crash();
            game.Tap("GiveUp");
            game.AwaitWindow<BestScoreAchievedWindow>();
            game.Wait(1.2);
        }),
        new("end-summary-advert", game => AtSummary(game).DrawOffer(summary => summary._coinsForAd)),
        new("end-summary-double", game => AtSummary(game).DrawOffer(summary => summary._doubleCoins)),
        new("end-summary-kit", game => AtSummary(game).DrawOffer(summary => summary._otherOffers[0].SceneObject)),
        new("end-summary-skin", game => AtSummary(game).DrawOffer(summary => summary._otherOffers[1].SceneObject)),
        new("end-summary-hunt", game => AtSummary(game).Tap("SelectTab 1")),
        new("end-boosters", game => AtSummary(game).Tap("OpenBoosters")),
    ];

    private static WindowVisit[] Common =>
    [
        new("common-settings", game => game.Tap("OpenSettings")),
        new("common-rate-us", game =>
        {
            // No button is tapped for this window; the Escape key brings it up.
            game.Press(Key.Escape);
            game.Settle();
        }),
        Gained("rewards-three", pack => pack.GainedRewardWindow.Open(new LootList(Loot[..3]))),
        Gained("rewards-four", pack => pack.GainedRewardWindow.Open(new LootList(Loot))),
        Gained("reward-hunt", pack => pack.GainedRewardFruitHuntWindow.Open(Loot[0], xN: 3)),
        Gained("reward-missions", pack => pack.GainedRewardMissionsWindow.Open(Loot[1], xN: 2)),
        Gained("reward-hero", pack => pack.GainedCharacterRewardWindow.Open(hareSkin: 2, wear: default)),
        Gained("crate-shut", pack => pack.GainedRewardChestWindow.Open(Loot[0], xN: 0)),
        Gained("crate-open", pack => pack.GainedRewardChestWindow.Open(Loot[0], xN: 0), game => game.OpenCrate()),
        Gained("golden-crate-shut", pack => pack.GainedRewardGoldenChestWindow.Open(Loot[0], xN: 0)),
    ];

    /// <summary>
    /// Builds new items at each read, which happens when a visit runs and not when the table is
    /// made. The order matters: visits pick by index, and Loot[..3] leaves out the speed boost.
    /// </summary>
    private static LootItem[] Loot =>
    [
        GameLoot.Coins(12_500),
        GameLoot.Of(EResource.MoneyHard, 3),
        GameLoot.Of(EReward.Consumable, EBoost.Ultimate.ToEntityType(), 2),
        GameLoot.Of(EReward.Consumable, EBoost.Speed.ToEntityType(), 1),
    ];

    /// <summary>
    /// Puts "common-" before the name, so "crate-open" becomes "common-crate-open". The optional
    /// last step runs after the window has settled; it alone sets the open crate apart from the
    /// shut one.
    /// </summary>
    private static WindowVisit Gained(string name, Action<UIWindowsMeta> open, Action<Harness>? then = null) =>
        new($"common-{name}", game =>
        {
            open(UIManagerExtMeta.UI(game.Lobby));
            game.Settle();
            then?.Invoke(game);
        });

    private static Harness AtStartWindow(Harness game)
    {
        // Adds the full price to whatever the player has, so that the visit which taps BuyX3 can
        // pay.
        game.Profile.ResourcesMut.Soft += game.Info.BaseMetaInfo.X3Price;
        game.Settle();
        game.Tap("OpenStartWindow");
        return game;
    }

    private static Harness Running(Harness game)
    {
        game.Play();
        // Lets the runner pass through obstacles, so that none ends the run while a visit waits.
        // Visits that need an end call Crash themselves.
        game.Controller.CheatNoClip = true;
        return game;
    }

    // Half of the best score is a long number for the rich player.
    private static Harness Scoring(Harness game)
    {
        // The cast comes before the division, which drops the remainder: a best score of 1001
        // gives 500. Staying below the best also keeps the run from setting a new one.
        Running(game).Match.Score = (int)game.Profile.Stats.BestScore / 2;
        game.Wait(2.2);
        return game;
    }

    private static Harness AtSummary(Harness game)
    {
        // The crash has to come first, since giving up answers the offer to revive; the visit
        // "end-revive" stops at that offer.
        Scoring(game).Crash();
        game.GiveUp();
        return game;
    }

    private static void BusyHud(Harness game)
    {
        // All effects start before the one Settle at the end, so that they show together. The item
        // is taken from a goal still unfinished, so that it counts towards it.
        Scoring(game).Controller.EnableMagnet();
        game.Controller.EnableJumper();
        game.Controller.DoUltimate();
        game.Match.AddLootBoxKey(1);
        game.Match.AddItem(game.Match.GetUnfinishedQuestGoal().Resource);
        game.Settle();
    }
}

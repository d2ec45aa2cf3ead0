using Tarvo.UI;
using TarvoGame.Gdi;
using TarvoGame.Meta.View;
using TarvoGame.Profile.Aspects;

namespace Zumbleroo.Testing;

public sealed partial class Harness
{
    // Longer than a window's entrance and than the time for which a button ignores another click.
    private const double SettleSeconds = 0.6;

    /// <summary>The lobby's window that is on screen.</summary>
    public UIWindow LobbyWindow => Lobby.CurrentViewWindow;

    /// <summary>A player at the bare main menu, who has closed the daily bonus unclaimed and is not due for an offer.</summary>
    /// <param name="boot">Boots the game to the lobby; by default as fast as the machine goes.</param>
    public static Harness AtMainMenu(
        bool rich = false,
        int seed = 1,
        Func<LaunchOptions, LaunchOptions>? adjust = null,
        WallClock? wallClock = null,
        Action<Harness>? boot = null)
    {
        var game = new Harness(seed, wallClock, adjust);
        foreach (var timer in (OfferTimer[])[OfferTimer.MainMenu, OfferTimer.Quests, OfferTimer.Skins, OfferTimer.Shop])
            timer.Restart();

        if (boot is null)
            game.BootToLobby();
        else
            boot(game);
        if (rich)
            game.MakeRich();
        game.ClosePopups();
        return game;
    }

    /// <summary>Waits until the windows stand still and their buttons listen.</summary>
    public void Settle() => Wait(SettleSeconds);

    /// <summary>Clicks each of these in turn, and lets the windows settle after each.</summary>
    public void Tap(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            Click(name);
            Settle();
        }
    }

    /// <summary>Clicks all of these within one frame, as several fingers can.</summary>
    public void ClickAtOnce(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            PostClick(FindShown(name)[0].WorldBounds.Center);
        Step();
    }

    /// <summary>Closes the lobby's windows, also those that come up by themselves, until the main menu stays.</summary>
    public void ClosePopups()
    {
        for (Settle(); Lobby.HasOpenedUI; Settle())
            Lobby.CurrentWindow.Close();
    }

    /// <summary>Steps until the player sees a window of this kind, and lets it settle.</summary>
    public T AwaitWindow<T>() where T : UIWindow
    {
        StepUntil(() => TopWindow is T, what: $"the player sees {typeof(T).Name}");
        var window = (T)TopWindow;
        Settle();
        return window;
    }

    /// <summary>Turns the profile into that of a player of long standing, with long numbers and quests half done.</summary>
    public void MakeRich()
    {
        ref var stocks = ref Profile.ResourcesMut;
        (stocks.Soft, stocks.Revives, stocks.Ults, stocks.BoostSpeed, stocks.BoostScore) = (1_234_560, 248, 125, 36, 47);

        ref var stats = ref Profile.StatsMut;
        (stats._bestScore, stats._totalScoreToday, stats._totalScoreEver) = (1_482_100, 123_450, 2_765_430);
        (stats._scoreMult, stats._isScoreBoostFeat, stats._isOnboardingCompleted) = (24, true, true);
        (stats._magnetUpgradeLevel, stats._jumperUpgradeLevel) = (Info.BonusesInfo.MagnetUpgrades.Length - 1, 2);

        ref var quests = ref Profile.QuestsMut;
        (quests.DailyBonusRewardsCurrent, quests.DailyBonusRewardsClaimed, quests.TotalScoreRewardsClaimedBits) = (4, 3, 0b11);
        quests.FruitHunt.CurrentDayIndex = FruitHuntInfo.DayCount - 2;
        QuestsAspect.PrepareQuests(Profile);
        quests.FruitHunt.CollectedItems.AddRange(quests.FruitHunt.QuestLine.Goals[..2]);
        quests.Missions.Missions =
        [
            new() { Type = EMission.JumpInOneRun, Counter = 20, Goal = 20, SkipForCoins = true },
            new() { Type = EMission.EarnScore, Counter = 123_450, Goal = 200_000, SkipForCoins = true },
            new() { Type = EMission.PickCoinsWithMagnetInOneRun, Counter = 35, Goal = 100 },
        ];
        Profile.Save();
    }
}

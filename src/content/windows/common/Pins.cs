using TarvoGame.Profile;
using Zumbleroo.Content.Kit;
using static TarvoGame.Profile.PinsService;

namespace Zumbleroo.Content;

/// <summary>The places in the menus that wear a badge. A place also wears those of the places below it.</summary>
internal static class Pins
{
    public const string Quests = "Quests";
    public const string Missions = "Quests/Missions";
    public const string TopScore = "Quests/TopScore";
    public const string Shop = "Shop";

    public static List<PinPair> Places() =>
    [
        new(Missions, EPinLogic.MissionsReward),
        new(TopScore, EPinLogic.TotalScoreRewardN),
        new(Shop, EPinLogic.DailyGift),
    ];

    /// <summary>Gives a button the badge of the place that it leads to.</summary>
    public static SceneObject Pinned(this SceneObject button, string place) =>
        button.With(Ui.Badge().As(out var badge)).With(new PinUIPath { PinPath = place, ActivaPinGo = badge });
}

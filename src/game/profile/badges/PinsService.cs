using Tarvo.GameWorld;

namespace TarvoGame.Profile;

/// <summary>Decides which places in the menus wear a badge because something waits there to be claimed.</summary>
public sealed class PinsService : Component, IService
{
    [Authored] internal List<PinPair> _pins = [];

    private ProfileService _profileService = null!;

    /// <summary>The reasons for a badge.</summary>
    public enum EPinLogic { MissionsReward, DailyGift, TotalScoreRewardN }

    public void OrderedInit(GameWorldBase gameWorld) => _profileService = gameWorld.GetService<ProfileService>()!;

    /// <summary>Whether any place whose path begins like this has a badge.</summary>
    public bool GetPinActive(string pinPath) =>
        _pins.Exists(pin => pin.Path.StartsWith(pinPath, StringComparison.Ordinal) && GetPinLogicActive(pin.Logic));

    public bool GetPinLogicActive(EPinLogic pinLogic)
    {
        var profile = _profileService.Cache;
        return pinLogic switch
        {
            EPinLogic.MissionsReward => profile.Quests.Missions.IsAllCompleted,
            EPinLogic.DailyGift => profile.Stats.DailyGiftFreeAvailable,
            EPinLogic.TotalScoreRewardN => HasUnclaimedTopScore(profile),
            _ => false,
        };
    }

    private static bool HasUnclaimedTopScore(PlayerProfileActor profile)
    {
        var steps = profile.Info.DailyTopScores.Scores;
        for (var i = 0; i < steps.Count && profile.Stats.TotalScoreToday >= steps[i].ScoreToReach; i++)
        {
            if (!profile.Quests.IsTopScoreClaimed(i))
                return true;
        }

        return false;
    }

    /// <summary>A place in the menus and the reason that lights it.</summary>
    public struct PinPair(string path, EPinLogic logic)
    {
        public string Path = path;
        public EPinLogic Logic = logic;
    }
}

using Tarvo.AssetRefs;
using Tarvo.Engine.Toolkit;
using Tarvo.Gdi;
using Tarvo.Gdi.Loot;
using Tarvo.Utils;
using TarvoGame.Gdi.Loot;

namespace TarvoGame.Gdi;

/// <summary>The missions that a set of three is drawn from, and the rewards for finishing a set.</summary>
public class MissionsInfo : GdiObject
{
    private const int MaxGoal = 1_000_000;

    [Authored] internal int _missionSkipCoins = 4500;
    [Authored] internal List<MissionSetup> _missions = [];
    [Authored] internal List<LootItem> _rewards = [GameLoot.Coins(500)];

    public int MissionSkipCoins => _missionSkipCoins;

    public IReadOnlyList<MissionSetup> Missions => _missions;

    public IReadOnlyList<LootItem> Rewards => _rewards;

    /// <summary>Brings edited data back within the rules that the game relies on.</summary>
    public void OnValidate()
    {
        if (_missions is not { Count: > 0 })
            FillAllMissions();

        _missions = _missions.ConvertAll(setup => setup with
        {
            Counter = new RangeInt { Min = Math.Max(1, setup.Counter.Min), Max = Math.Min(MaxGoal, setup.Counter.Max) },
        });
    }

    /// <summary>Adds a setup for every named kind that has none yet.</summary>
    public void FillAllMissions()
    {
        _missions ??= [];
        var missing = Enum.GetValues<EMission>().ToList();
        foreach (var setup in _missions)
            missing.Remove(setup.Type);
        _missions.AddRange(missing.Select(type => new MissionSetup(type)));
    }

    /// <summary>A kind of mission with the range from which its goal is drawn.</summary>
    public struct MissionSetup(EMission type)
    {
        public EMission Type = type;
        public RangeInt Counter = new(1, 1);
        public AssetRef<Sprite> Icon;
        public string Description = type.ToString();
    }
}

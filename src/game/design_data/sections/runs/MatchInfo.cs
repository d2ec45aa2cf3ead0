/*
 * Defines a match with its reward, and a group that refers to its matches by id and not by object.
 * Both expose their authored fields through read-only properties; only Reset and OnValidate change
 * them here.
 */
using Tarvo.Gdi;

namespace TarvoGame.Gdi.Matches;

/// <summary>A match with goals of its own.</summary>
public class MatchInfo : TypeInfo
{
    private static readonly Price DefaultReward = new(ECurrency.MoneySoft, 1);

    [Authored] internal Price _goalsReward = DefaultReward;

    public Price GoalsReward => _goalsReward;

    public void Reset() => _goalsReward = DefaultReward;
}

/// <summary>A series of matches that is unlocked as one.</summary>
public class MatchGroupInfo : TypeInfo
{
    [Authored] internal string _title = "Forest 1";
    [Authored] internal Price _unlockPrice;
    [Authored] internal int _lastTutorialMatch;
    [Authored] internal EntityType[] _matches = [];

    public string Title => _title;

    public Price UnlockPrice => _unlockPrice;

    public int LastTutorialMatch => _lastTutorialMatch;

    public IReadOnlyList<EntityType> Matches => _matches;

    public override void OnValidate()
    {
        base.OnValidate();
        // The length itself is allowed, one past the last index: with three matches, 7 becomes 3
        // and -1 becomes 0.
        _lastTutorialMatch = Math.Clamp(_lastTutorialMatch, 0, _matches.Length);
    }
}

/// <summary>A goal of a match.</summary>
public struct GoalInfo
{
    public EResource Type;
    public byte Count;
}

/*
 * Holds the outcome of a battle for one player as plain mutable fields, which the serialization
 * half of the struct saves and loads. Because it is a struct, assigning it copies it, so changes
 * to a copy do not reach the first value.
 */
using Tarvo.Gdi;
using Tarvo.Utils.StructBuffer;

namespace TarvoGame.Common;

/// <summary>How a battle went for one player.</summary>
public partial struct BattleResults
{
    public ushort Version;
    public ushort MatchId;
    public Guid BattleKey, AdvertisingId, SessionId, AppKey, InstallId;
    public Version? AppVersion;
    public string? AppsflyerId;
    public uint BattleNumber;
    /// <summary>
    /// Zero marks a record without a player, of which only the header is saved.
    /// </summary>
    public ushort PlayerId;
    public uint PlayingSessionId;
    public float PlayTime;
    public BattleReward Reward;
    public ushort BattleScore, BattleScorePrivate, HardMoneySpend, SoftMoneySpend;
    public EWinState WinState;
    public ushort TotalMedKits, TotalCoverPiercing, TotalDrones;
    public byte SpentMedKits, SpentCoverPiercing, SpentDrones;
    public byte Kills, Streaks, Deaths, MaxKillSeries, Place;
    public ushort Shoots, Hits, HeadShots;
    public StructArray18<ushort> ConditionCounters;
    public StructArray16<ushort> MatchCounters;

    /// <summary>How the battle ended for the player.</summary>
    public enum EWinState : byte { None = 0, Leave = 2, Defeat = 3, Win = 4 }

    /// <summary>
    /// Built from the raw MatchId on every read, so it follows changes to that field.
    /// </summary>
    public readonly EntityType MatchIdType => EntityType.FromUid(MatchId);
}

/// <summary>What a battle brings.</summary>
public struct BattleReward
{
    public ushort Xp;
    /// <summary>
    /// Signed, so a battle can also take points away, within -128 to 127.
    /// </summary>
    public sbyte GloryPoints;
    public bool IsNoEmptySlot;
    public bool IsOfflineMatch;
}

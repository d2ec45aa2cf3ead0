/*
 * Writes and reads a player's battle results in one fixed sequence of named fields. A short header
 * with version, player id, playing session and battle key comes first, and a player id of 0 ends
 * the record there. Save and Load mirror each other call by call, alignment included, so a field
 * added, moved or resized in one needs the same change in the other. BattleScorePrivate and
 * Reward.IsNoEmptySlot are not written and do not survive the trip.
 */
using Tarvo.Serializer;

namespace TarvoGame.Common;

public partial struct BattleResults
{
    /// <summary>
    /// Save writes this constant and not the Version field, which only receives the number that
    /// Load finds.
    /// </summary>
    private const ushort FormatVersion = 0;

    public static BattleResults CreateAndLoad(ISerializer serializer)
    {
        // Starting from default matters for a record with player id 0: Load then sets the header
        // only and leaves the other fields as they were.
        var results = default(BattleResults);
        results.Load(serializer);
        return results;
    }

    public readonly void Save(ISerializer serializer)
    {
        serializer.Align4();
        serializer.SetUInt16("Version", FormatVersion);
        serializer.SetUInt16("Id", PlayerId);
        serializer.SetUInt32("PlayingSessionId", PlayingSessionId);
        serializer.SetGuid("BattleKey", BattleKey);
        // Load has the same early return at the same point; the two must move together.
        if (PlayerId == 0)
            return;

        serializer.SetGuid("AdvertisingId", AdvertisingId);
        serializer.SetGuid("SessionId", SessionId);
        serializer.SetGuid("AppKey", AppKey);
        serializer.SetGuid("InstallId", InstallId);
        serializer.SetUInt32("BattleNumber", BattleNumber);
        serializer.SetSingle("PlayTime", PlayTime);
        // The parts are stored as signed shorts, so each must fit in one, and a missing build
        // stays -1. Version 2.5 is written as 2, 5, -1 and read back as 2.5; a fourth part is
        // dropped, and a null version comes back as 0.0.0.
        serializer.SetInt16("AppVersion1", (short)(AppVersion?.Major ?? 0));
        serializer.SetInt16("AppVersion2", (short)(AppVersion?.Minor ?? 0));
        serializer.SetInt16("AppVersion3", (short)(AppVersion?.Build ?? 0));
        serializer.SetString("AppsflyerId", AppsflyerId ?? "");
        // The text before this has a variable length, so the position may be odd when the two-byte
        // fields begin.
        serializer.Align2();
        serializer.SetUInt16("BattleScore", BattleScore);
        serializer.SetUInt16("HardMoneySpend", HardMoneySpend);
        serializer.SetUInt16("SoftMoneySpend", SoftMoneySpend);
        // The names in the data differ from the fields: MedKits and AmmoKits hold the totals, and
        // the amounts used follow under the Spent names.
        serializer.SetUInt16("MedKits", TotalMedKits);
        serializer.SetUInt16("AmmoKits", TotalCoverPiercing);
        serializer.SetUInt16("Drones", TotalDrones);
        serializer.SetByte("SpentMedKits", SpentMedKits);
        serializer.SetByte("SpentAmmoKits", SpentCoverPiercing);
        serializer.SetByte("SpentDrones", SpentDrones);
        serializer.SetByte("WinState", (byte)WinState);
        serializer.SetByte("Place", Place);
        serializer.SetByte("Kills", Kills);
        serializer.SetByte("Streaks", Streaks);
        serializer.SetByte("Deaths", Deaths);
        serializer.SetByte("MaxKillSeries", MaxKillSeries);
        // Nine single-byte fields come before this, an odd number, so two-byte values need the
        // position aligned again.
        serializer.Align2();
        serializer.SetUInt16("Shoots", Shoots);
        serializer.SetUInt16("Hits", Hits);
        serializer.SetUInt16("HeadShots", HeadShots);
        // No count is stored. The loops take their bounds from the array types, so writer and
        // reader must agree on the sizes, and a larger array changes the format.
        for (var i = 0; i < ConditionCounters.Capacity; i++)
            serializer.SetUInt16($"condition{i}", ConditionCounters[i]);
        serializer.SetUInt16("MatchId", MatchId);
        for (var i = 0; i < MatchCounters.Length; i++)
            serializer.SetUInt16($"eventCounter{i}", MatchCounters[i]);
        serializer.SetUInt16("Xp", Reward.Xp);
        serializer.SetSByte("GloryPoints", Reward.GloryPoints);
        serializer.SetBoolean("IsOfflineMatch", Reward.IsOfflineMatch);
    }

    public void Load(ISerializer serializer)
    {
        serializer.Align4();
        Version = serializer.GetUInt16("Version");
        PlayerId = serializer.GetUInt16("Id");
        PlayingSessionId = serializer.GetUInt32("PlayingSessionId");
        BattleKey = serializer.GetGuid("BattleKey");
        if (PlayerId == 0)
            return;

        AdvertisingId = serializer.GetGuid("AdvertisingId");
        SessionId = serializer.GetGuid("SessionId");
        AppKey = serializer.GetGuid("AppKey");
        InstallId = serializer.GetGuid("InstallId");
        BattleNumber = serializer.GetUInt32("BattleNumber");
        PlayTime = serializer.GetSingle("PlayTime");
        AppVersion =
            VersionOf(serializer.GetInt16("AppVersion1"), serializer.GetInt16("AppVersion2"), serializer.GetInt16("AppVersion3"));
        AppsflyerId = serializer.GetString("AppsflyerId");
        serializer.Align2();
        BattleScore = serializer.GetUInt16("BattleScore");
        HardMoneySpend = serializer.GetUInt16("HardMoneySpend");
        SoftMoneySpend = serializer.GetUInt16("SoftMoneySpend");
        TotalMedKits = serializer.GetUInt16("MedKits");
        TotalCoverPiercing = serializer.GetUInt16("AmmoKits");
        TotalDrones = serializer.GetUInt16("Drones");
        SpentMedKits = serializer.GetByte("SpentMedKits");
        SpentCoverPiercing = serializer.GetByte("SpentAmmoKits");
        SpentDrones = serializer.GetByte("SpentDrones");
        // The cast accepts any byte, so a number without a member, such as 1, arrives as an
        // undefined state and not as an error.
        WinState = (EWinState)serializer.GetByte("WinState");
        Place = serializer.GetByte("Place");
        Kills = serializer.GetByte("Kills");
        Streaks = serializer.GetByte("Streaks");
        Deaths = serializer.GetByte("Deaths");
        MaxKillSeries = serializer.GetByte("MaxKillSeries");
        serializer.Align2();
        Shoots = serializer.GetUInt16("Shoots");
        Hits = serializer.GetUInt16("Hits");
        HeadShots = serializer.GetUInt16("HeadShots");
        for (var i = 0; i < ConditionCounters.Capacity; i++)
            ConditionCounters[i] = serializer.GetUInt16($"condition{i}");
        MatchId = serializer.GetUInt16("MatchId");
        for (var i = 0; i < MatchCounters.Length; i++)
            MatchCounters[i] = serializer.GetUInt16($"eventCounter{i}");
        Reward.Xp = serializer.GetUInt16("Xp");
        Reward.GloryPoints = serializer.GetSByte("GloryPoints");
        Reward.IsOfflineMatch = serializer.GetBoolean("IsOfflineMatch");
    }

    // A version of two parts reports its build as -1.
    private static Version VersionOf(int major, int minor, int build) => build < 0 ? new(major, minor) : new(major, minor, build);
}

/*
 * Describes one battle participant and moves it through a serializer with a checksum for detecting
 * damage. Save writes the id, the numbers, the hash and then the texts; Load reads them in the
 * same order, rebuilds the record in stages and compares hashes once the hashed fields are filled.
 * GetHashCode is therefore part of the stored format as well as the record's hash, and ToString
 * supplies the text for the mismatch log.
 */
using Tarvo.GameWorld.Common;
using Tarvo.Serializer;

namespace TarvoGame.Common;

/// <summary>A participant of a battle. Its session and app keys are secrets: its text shows only their checksums.</summary>
public readonly record struct BattlePlayerData(
    string? Name, PublicId PublicId, byte Level, ushort Health, uint HardMoney, uint SoftMoney, Consumables Consumables,
    byte Rank, DateTime JoinBattleTime, string? AppVersion, string? SessionKey, string? InstallId, string? AppKey,
    string? AdvertisingId, string? AppsflyerId, uint BattleNumber)
{
    /// <summary>
    /// The id alone decides. A record with a default id counts as empty even if other fields are
    /// set, and Save then drops them.
    /// </summary>
    public bool IsEmpty => PublicId == default;

    public static BattlePlayerData Load<TSerializer>(TSerializer serializer) where TSerializer : ISerializer
    {
        serializer.Align8();
        var data = new BattlePlayerData { PublicId = new PublicId(serializer.GetUInt64("pid")) };
        // Save stops after an empty id, so reading on would take bytes that belong to whatever
        // follows.
        if (data.IsEmpty)
            return data;

        data = data with
        {
            JoinBattleTime = serializer.GetDateTime("JoinBattleTime"),
            HardMoney = serializer.GetUInt32("hardMoney"),
            SoftMoney = serializer.GetUInt32("softMoney"),
            BattleNumber = serializer.GetUInt32("battleNumber"),
            Health = serializer.GetUInt16("health"),
            Consumables = new Consumables(
                serializer.GetUInt16("piercingBulletsCount"), serializer.GetUInt16("medikitCount"),
                serializer.GetUInt16("droneCount")),
        };
        serializer.Align4();
        // Kept aside because the texts that the hash covers are read only after it.
        var storedHash = serializer.GetInt32("hash");
        data = data with
        {
            Name = serializer.GetString("playerName"),
            Level = serializer.GetByte("level"),
            Rank = serializer.GetByte("Rank"),
            AppVersion = serializer.GetString("AppVersion"),
            InstallId = serializer.GetString("InstallId"),
            SessionKey = serializer.GetString("SessionKey"),
            AppKey = serializer.GetString("AppKey"),
            AdvertisingId = serializer.GetString("AdvertisingId"),
            AppsflyerId = serializer.GetString("AppsFlyerId"),
        };

        // A mismatch is only reported: the data is still returned as read, and the caller gets no
        // other sign of it.
        if (storedHash != data.GetHashCode())
        {
            Debug.LogError("[BattlePlayerData] - Load: [BattlePlayerData]-[Load] is failed. "
                + $"Stored hash {storedHash}, actual hash {data.GetHashCode()}Actual data: {data}");
        }

        return data;
    }

    /// <summary>An empty participant is written as its id alone, which is all that <see cref="Load"/> reads of one.</summary>
    public void Save<TSerializer>(TSerializer serializer) where TSerializer : ISerializer
    {
        serializer.Align8();
        serializer.SetUInt64("pid", PublicId.Raw);
        if (IsEmpty)
            return;

        serializer.SetDateTime("JoinBattleTime", JoinBattleTime);
        serializer.SetUInt32("hardMoney", HardMoney);
        serializer.SetUInt32("softMoney", SoftMoney);
        serializer.SetUInt32("battleNumber", BattleNumber);
        serializer.SetUInt16("health", Health);
        serializer.SetUInt16("piercingBulletsCount", Consumables.CoverPiercingCount);
        serializer.SetUInt16("medikitCount", Consumables.MediKitCount);
        serializer.SetUInt16("droneCount", Consumables.DroneCount);
        serializer.Align4();
        // Must stay between the numbers and the texts, where Load expects it.
        serializer.SetInt32("hash", GetHashCode());
        serializer.SetString("playerName", Name ?? "");
        serializer.SetByte("level", Level);
        serializer.SetByte("Rank", Rank);
        serializer.SetString("AppVersion", AppVersion ?? "");
        serializer.SetString("InstallId", InstallId ?? "");
        serializer.SetString("SessionKey", SessionKey ?? "");
        serializer.SetString("AppKey", AppKey ?? "");
        serializer.SetString("AdvertisingId", AdvertisingId ?? "");
        serializer.SetString("AppsFlyerId", AppsflyerId ?? "");
    }

    /// <summary>
    /// The result is stored and compared on a later load, so changing the formula makes data saved
    /// earlier report a mismatch. Texts go in through GetChecksum because .NET's own string hash
    /// differs from one process to the next. JoinBattleTime, AppVersion, AdvertisingId, AppsflyerId
    /// and BattleNumber are left out, so a change in them goes unnoticed by Load.
    /// </summary>
    public override int GetHashCode() =>
        PublicId.GetHashCode() ^ Name.GetChecksum() ^ InstallId.GetChecksum() ^ SessionKey.GetChecksum() ^ AppKey.GetChecksum()
        ^ Health ^ (int)HardMoney ^ (int)SoftMoney ^ Consumables.GetHashCode() ^ Level ^ Rank;

    public override string ToString()
    {
        // Load writes this text to the log, so a field added here is logged too. The numbers in
        // brackets are the parts that go into the hash, which lets a reader of a mismatch see
        // which one differs.
        var (session, app) = (SessionKey.GetChecksum(), AppKey.GetChecksum());
        return $"UserId {PublicId}({PublicId.GetHashCode()}), name {Name}({Name.GetChecksum()}), "
            + $"health {Health}, hard {HardMoney},soft {SoftMoney}, level {Level}, rank {Rank}, "
            + $"install id {InstallId}({InstallId.GetChecksum()}), session key {session}({session}), app key {app}({app}), "
            + $"cons {Consumables}({Consumables.GetHashCode()}), join time {JoinBattleTime}, hash {GetHashCode()}";
    }
}

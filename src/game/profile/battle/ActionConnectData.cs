/*
 * Carries the address, key and match settings for joining a battle, and moves them through an
 * ISerializer with Save and CreateAndLoad, which must keep the same fields in the same order.
 */
using Tarvo.Gdi;
using Tarvo.Serializer;

namespace TarvoGame.Common;

/// <summary>Where and how to join a battle.</summary>
public struct ActionConnectData
{
    /// <summary>
    /// Every field has its default: no host, port 0, an empty key.
    /// </summary>
    public static readonly ActionConnectData HostStartData;

    /// <summary>Not written by <see cref="Save"/>.</summary>
    public string? PublicId;
    public string? Host;
    public ushort Port;
    public EntityType MatchType;
    public uint SessionId;
    public byte Level;
    public Guid BattleKey;
    public byte PrepareTime;

    public static ActionConnectData CreateAndLoad(ISerializer serializer)
    {
        serializer.Align4();
        // Initializer entries run from top to bottom, so their order is the order of reading; in a
        // positional format, moving one would shift the values after it.
        return new ActionConnectData
        {
            SessionId = serializer.GetUInt32("Session"),
            Port = serializer.GetUInt16("Port"),
            MatchType = EntityType.FromUid(serializer.GetUInt16("MatchType")),
            BattleKey = serializer.GetGuid("BattleKey"),
            Level = serializer.GetByte("Level"),
            PrepareTime = serializer.GetByte("PrepareTime"),
            Host = serializer.GetString("Host"),
        };
    }

    public readonly void Save(ISerializer serializer)
    {
        serializer.Align4();
        serializer.SetUInt32("Session", SessionId);
        serializer.SetUInt16("Port", Port);
        serializer.SetUInt16("MatchType", MatchType.RawUid);
        serializer.SetGuid("BattleKey", BattleKey);
        serializer.SetByte("Level", Level);
        serializer.SetByte("PrepareTime", PrepareTime);
        serializer.SetString("Host", Host ?? "");
    }
}

/*
 * Checks that three kinds of record load the same values, in the same order, as they saved.
 * QueueSerializer stands behind ISerializer and keeps written values in a queue, so the loads must
 * follow the order of the saves. A record that reads a member out of turn fails at once on the
 * name of the call.
 */
using System.Reflection;
using Tarvo.GameWorld.Common;
using Tarvo.Gdi;
using Tarvo.Serializer;
using TarvoGame.Common;

namespace Zumbleroo.Tests.Profile;

public class BattleRecordTests
{
    [Fact]
    public void Records_read_back_what_they_wrote_in_step_with_each_other()
    {
        using var rig = new Rig();
        var player = new BattlePlayerData(
            "Zumble", new PublicId(63), 1, 2, 3, 4, new(5, 6, 7), 8, Clock.UtcNow, "1.0", "secret-s", "i", "secret-a", "ad",
            "af", 9);
        var results =
            new BattleResults { Version = 7, PlayerId = 3, AppVersion = new(1, 2), AppsflyerId = "af", Kills = 4, Place = 2 };
        results.ConditionCounters[17] = 5;
        results.MatchCounters[15] = 6;
        var connection =
            new ActionConnectData { Host = "host", Port = 1, MatchType = EntityType.FromUid(2), Level = 3, PrepareTime = 4 };
        var stream = DispatchProxy.Create<ISerializer, QueueSerializer>();

        // Empty records go between full ones, so that one reading more or less than it wrote would
        // upset the record after it.
        default(BattlePlayerData).Save(stream);
        player.Save(stream);
        default(BattleResults).Save(stream);
        results.Save(stream);
        connection.Save(stream);

        Assert.True(BattlePlayerData.Load(stream).IsEmpty);
        Assert.Equal(player, BattlePlayerData.Load(stream));
        Assert.Equal(default, BattleResults.CreateAndLoad(stream));
        // Version was 7 when saved and must come back as 0, since it is not part of what is
        // written.
        Assert.Equal(results with { Version = 0 }, BattleResults.CreateAndLoad(stream));
        Assert.Equal(connection, ActionConnectData.CreateAndLoad(stream));
        Assert.StartsWith("UserId .000_0000(63)", player.ToString());
        Assert.DoesNotContain("secret", player.ToString());
    }

    /// <summary>Hands back what was written, and insists that each read mirrors its write.</summary>
    public class QueueSerializer : DispatchProxy
    {
        private readonly Queue<(string Call, object? Value)> _written = [];

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
        {
            // One argument marks a write; it is stored under the name of the matching read, so
            // that Invoke can compare the two names later.
            if (args is [var value])
                _written.Enqueue((targetMethod!.Name.Replace("Set", "Get", StringComparison.Ordinal), value));
            if (targetMethod!.ReturnType == typeof(void))
                return null;

            var next = _written.Dequeue();
            Assert.Equal(next.Call, targetMethod.Name);
            return next.Value;
        }
    }
}

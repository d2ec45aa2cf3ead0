/*
 * Checks small helpers that the game builds on: in-place text, buffers, weighted picks, stored
 * formats, observers and the internet probe. Most of the tests feed plain values to one helper and
 * compare the result. Those that touch the clock, the assets or the network create a Rig first, as
 * these are shared state.
 */
using Tarvo.Services;
using Tarvo.Utils;
using Tarvo.Utils.Extensions;
using Tarvo.Utils.Pooling;
using Tarvo.Utils.StructBuffer;
using TarvoGame;

namespace Zumbleroo.Tests.Foundation;

public class UtilityTests
{
    /// <summary>
    /// The minimum size counts digits without the sign, so -7 at 2 gives "-07", while zero stays a
    /// single "0". A number too long for the buffer keeps its last digits. int.MinValue is included
    /// because it has no positive counterpart in an int.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 3, "0")]
    [InlineData(5, -7, 2, "-07")]
    [InlineData(3, 12345, 0, "345")]
    [InlineData(11, int.MinValue, 0, "-2147483648")]
    public void An_integer_is_written_in_place_over_the_one_before(int capacity, int value, int minSize, string expected)
    {
        var text = new MutString(capacity);
        // Leaves old digits behind, which a shorter number must not let show through.
        text.SetValue(99999);
        text.SetValue(value, minSize);
        Assert.Equal(expected, text.ToString());
    }

    /// <summary>
    /// Halves go to the even digit: 0.05 at one digit gives 0.0, and -2.345 at two gives -2.34. A
    /// number that does not fit is left out whole: "1.50" needs four places of three, so only the
    /// "%" is written. "1.5" fits exactly and leaves no room for the suffix.
    /// </summary>
    [Theory]
    [InlineData(8, 0.05f, 1, "0.0%")]
    [InlineData(8, 1.05f, 2, "1.05%")]
    [InlineData(8, -2.345f, 2, "-2.34%")]
    [InlineData(8, 3.7f, 0, "4%")]
    [InlineData(3, 1.5f, 1, "1.5")]
    [InlineData(3, 1.5f, 2, "%")]
    public void A_float_and_a_suffix_are_appended_as_far_as_they_fit(int capacity, float value, int digits, string expected)
    {
        var text = new MutString(capacity);
        text.AppendValue(value, digits);
        text.AppendValue("%");
        Assert.Equal(expected, text.ToString());
    }

    [Fact]
    public void Buffers_keep_their_order_and_refuse_to_overflow()
    {
        // Renting with no capacity makes the list grow while it is filled.
        var pooled = TempList<int>.Rent(0);
        for (var i = 0; i < 100; i++)
            pooled.Add(i);
        Assert.Equal(Enumerable.Range(0, 100), pooled);
        pooled.Dispose();

        var ring = new CircularBuffer.CircularBuffer<int>(3);
        // PushFront returns what it pushes out: the default 0 while the three places fill, then 1,
        // the oldest, on the fourth push.
        Assert.Equal([0, 0, 0, 1], Enumerable.Range(1, 4).Select(ring.PushFront).ToArray());
        // Enumeration starts at the front, so the newest comes first.
        Assert.Equal([4, 3, 2], ring);

        var inline = new StructList20<int>();
        for (var i = 0; i < 20; i++)
            inline.Add(i);
        Assert.Throws<InvalidOperationException>(() => inline.Add(20));
        Assert.Throws<IndexOutOfRangeException>(() => inline.SetElement(20, 0));
        Assert.Equal((20, 19), (inline.Count, inline[19]));
        // An empty list's unused places hold zeros, and Contains must not look at them.
        Assert.False(new StructList32<byte>().Contains(0));
    }

    /// <summary>
    /// The draw is scaled by the sum of the weights and the first running sum above it wins. With
    /// 0, 1 and 3 the sum is 4: a draw of 0 passes over the zero weight, 0.25 lands exactly on 1
    /// and so goes on to 3, and a draw of 1 still ends at the last element. A lone element is
    /// returned even with a negative weight. Weights that cancel out to 0 give the default value,
    /// here 0, which is not in the array.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0f, 1f, 3f }, 0f, 1f)]
    [InlineData(new[] { 0f, 1f, 3f }, 0.25f, 3f)]
    [InlineData(new[] { 0f, 1f, 3f }, 1f, 3f)]
    [InlineData(new[] { -1f }, 0.5f, -1f)]
    [InlineData(new[] { -1f, 1f }, 0.5f, 0f)]
    public void A_weighted_pick_follows_the_running_sum(float[] weights, float draw, float expected) =>
        Assert.Equal(expected, weights.Random(draw, weight => weight));

    [Fact]
    public void An_index_outside_either_end_finds_no_element()
    {
        int[] array = [7];
        Assert.False(array.TryGetElement(-1, out _) || array.TryGetElement(1, out _) || array.ToList().TryGetElement(-1, out _));
        Assert.True(array.TryGetElement(0, out var element) && element == 7);
    }

    [Theory]
    [MemberData(nameof(InCulture.Names), MemberType = typeof(InCulture))]
    public void Stored_forms_are_the_same_in_every_culture_and_zone(string culture)
    {
        // Three hours east of UTC, so that local and universal time cannot be mixed up unnoticed.
        var zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(3), "East", "East");
        using var rig = new Rig(wallClock: new WallClock { Zone = zone });
        using var inCulture = new InCulture(culture);
        Assets.Register("Build/Date.txt", () => new TextResource("03/04/2026 10:00:00"));
        var range = new RangeInt();
        range.FromString("-2..-1");

        Assert.Equal("-2..-1", range.ToString());
        // The stored date has the month first: 03/04 is the fourth of March in every culture.
        Assert.Equal(new DateTime(2026, 3, 4, 10, 0, 0), BareWorld.Booted().GetBuildDate());
        // A DateTime without a kind is taken as local time, so 10:00 in this zone becomes 07:00
        // UTC.
        Assert.Equal("03/04/2026 07:00:00", ((UnixDateTimeUtc)new DateTime(2026, 3, 4, 10, 0, 0)).ToString());
        // The default DateTime lies in year 1, long before the Unix epoch, and is held at 0
        // instead of wrapping around.
        Assert.Equal(0u, ((UnixDateTimeUtc)default(DateTime)).UnixSeconds);
        // A fixed number, since .NET's own string hash codes differ from one process to the next.
        Assert.Equal(328866, "Hello".GetChecksum());
    }

    [Fact]
    public void A_buffered_observer_hands_over_the_latest_value_once_with_the_one_it_saw_before()
    {
        var seen = new List<(int, int)>();
        var (subject, observer) = (new Observable<int>(), new BufferedObserver<int>((old, now) => seen.Add((old, now))));
        var subscription = subject.Subscribe(observer);
        // Subscribing the same observer again must not count twice: the single Dispose below has
        // to be enough to keep the 9 out.
        subject.Subscribe(observer);

        Push(1, 2);
        Push();
        Push(1);
        subscription.Dispose();
        Push(9);

        // In the first push 2 replaces 1 before Process runs, so the step is from 0 to 2. The
        // empty push reports nothing, and the next one goes from 2 to 1.
        Assert.Equal([(0, 2), (2, 1)], seen);

        void Push(params int[] values)
        {
            Array.ForEach(values, subject.Notify);
            observer.Process();
        }
    }

    /// <summary>
    /// Either a ping or a web reply is enough to count as online, and a ping of 0 is no answer. If
    /// the device itself reports no network, that decides it and no reason is recorded.
    /// </summary>
    [Theory]
    [InlineData(Reachability.Carrier, 20, WebResult.ConnectionError, Reachability.Carrier, "")]
    [InlineData(Reachability.Carrier, null, WebResult.Success, Reachability.Carrier, "")]
    [InlineData(Reachability.Carrier, 0, WebResult.ProtocolError, Reachability.NotReachable, "Inet absent: ProtocolError : no")]
    [InlineData(Reachability.NotReachable, 20, WebResult.Success, Reachability.NotReachable, null)]
    public void The_probe_answers_within_seconds_even_while_the_run_is_paused(
        Reachability flag, int? ping, WebResult request, Reachability expected, string? reason)
    {
        using var rig = new Rig();
        var network = PlatformServices.Local.Network;
        (network.Reachability, network.PingMilliseconds, network.Reply) = (flag, ping, new WebReply(request, 0, "no"));
        // Game time almost stands still, so a timeout measured in it would far outlast the three
        // seconds allowed below.
        Clock.TimeScale = 1e-5f;

        Assert.Equal(expected, rig.Await(Inet.GetInternetReachabilityAsync(), seconds: 3));
        Assert.Equal(reason, Inet.InetAccessFailReason);
    }
}

/*
 * Checks curves, easings, gradients and simplex noise by sampling them at chosen points. Each test
 * builds its own values and shares no state, so they can run in any order. Expected numbers are
 * worked out by hand from the interpolation formulas.
 */
namespace Zumbleroo.Tests.Motion;

public sealed class CurveTests
{
    [Theory]
    [InlineData(CurveWrap.ClampForever, 4.5f, 10f)]
    [InlineData(CurveWrap.Default, 0f, 0f)]
    [InlineData(CurveWrap.Loop, 3.5f, 2.5f)]
    [InlineData(CurveWrap.Loop, 0.5f, 7.5f)]
    [InlineData(CurveWrap.PingPong, 3.5f, 7.5f)]
    public void A_curve_goes_on_beyond_its_keys_by_its_wrap_mode(CurveWrap wrap, float time, float expected)
    {
        // The keys span 1 to 3 and rise by 5 per unit. Looping moves time 0.5 forward by one span
        // of 2 to 2.5, giving 7.5; ping-pong mirrors 3.5 at the last key, also to 2.5.
        var curve = new Curve(Curve.Linear((1f, 0f), (3f, 10f)).Keys) { WrapBefore = wrap, WrapAfter = wrap };

        Assert.Equal(expected, curve.Evaluate(time), 1e-4f);
    }

    [Fact]
    public void Tangents_shape_a_segment_and_weights_count_only_on_the_sides_marked()
    {
        var (start, to) = (new CurveKey(0f, 0f, OutTangent: 2f) { OutWeight = 1f }, new CurveKey(2f, 0f));

        // The Hermite term for the out tangent at the midpoint is 0.125 × tangent 2 × span 2 =
        // 0.5.
        Assert.Equal(0.5f, new Curve(start, to).Evaluate(1f), 1e-5f);
        Assert.Equal(0.5f, new Curve(start with { Weighting = KeyWeighting.In }, to).Evaluate(1f), 1e-5f);
        Assert.Equal(1.5f, new Curve(start with { Weighting = KeyWeighting.Out }, to).Evaluate(1.5f), 1e-3f);
        // An infinite tangent makes a step: 3 is held right up to the next key.
        Assert.Equal(3f, new Curve(new CurveKey(0f, 3f, OutTangent: float.PositiveInfinity), to).Evaluate(1.9f));
    }

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.05f, $"{ease} at {i}");
        }

        // An unset ease follows 1 - (1 - t)², so halfway gives 0.75.
        Assert.Equal([0.75f, 0.125f, 0.0625f], new[] { Ease.Unset.At(0.5f), Ease.InCubic.At(0.5f), Ease.InOutCubic.At(0.25f) });
    }

    [Fact]
    public void A_gradient_blends_between_its_stops_and_holds_beyond_them()
    {
        var gradient = new Gradient((0.2f, Color.Black), (0.6f, Color.White), (0.8f, Color.Clear));

        Assert.Equal([Color.Black, Color.Clear], new[] { gradient.Evaluate(0f), gradient.Evaluate(1f) });
        Assert.Equal(0.25f, gradient.Evaluate(0.3f).R, 1e-5f);
    }

    [Fact]
    public void Noise_is_smooth_fills_its_range_and_follows_its_seed()
    {
        var values = Enumerable.Range(-5000, 10000).Select(i => new SimplexNoise(7).At(i * 0.01, 100)).ToArray();

        Assert.InRange(values.Max(), 0.6f, 1f);
        Assert.InRange(values.Min(), -1f, -0.6f);
        Assert.All(values.Zip(values[1..]), pair => Assert.Equal(pair.First, pair.Second, 0.08f));
        Assert.NotEqual(new SimplexNoise(7).At(0.3, 0.4), new SimplexNoise(8).At(0.3, 0.4));
    }
}

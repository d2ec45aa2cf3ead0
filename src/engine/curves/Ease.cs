namespace Tarvo.Engine;

/// <summary>How a move gathers and loses speed. <see cref="Unset"/> is <see cref="OutQuad"/>.</summary>
public enum Ease
{
    Unset,
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

/// <summary>The arithmetic of the eases.</summary>
public static class Easing
{
    private const int FormsPerFamily = 3;
    private const float BackOvershoot = 1.70158f;
    private const float ElasticPeriod = 0.3f;

    /// <summary>The share of the way covered after a share of the time: exactly 0 up to 0, and exactly 1 from 1 on.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t <= 0f || t >= 1f || ease == Ease.Linear)
            return Maths.Clamp01(t);
        if (ease == Ease.Unset)
            ease = Ease.OutQuad;

        // Each family is listed as in, out, in-out; the other two forms are mirrored from the first.
        var form = (ease - Ease.InSine) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1f - In(family, 1f - t),
            _ => t < 0.5f ? In(family, 2f * t) / 2f : 1f - (In(family, 2f - (2f * t)) / 2f),
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - (t * t)),
        Ease.InElastic => In(Ease.InExpo, t) * MathF.Cos((1f - t) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * (((BackOvershoot + 1f) * t) - BackOvershoot),
        Ease.InBounce => 1f - Bounce(1f - t),
        _ => t,
    };

    // A fall and three rebounds, each half as long as the one before.
    private static float Bounce(float t)
    {
        t *= 2.75f;
        var (peak, halfWidth) = t switch
        {
            < 1f => (0f, 1f),
            < 2f => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1f - (halfWidth * halfWidth) + ((t - peak) * (t - peak));
    }
}

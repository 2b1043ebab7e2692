namespace Pastime.Engine;

/// <summary>How a motion gathers and loses speed. After <see cref="Linear"/> each family comes as in, out and in-out.</summary>
public enum Ease
{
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

public static class Easing
{
    /// <summary>Makes the back eases go a tenth of the way too far.</summary>
    public const float Overshoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;

    /// <summary>The part of the way covered at a part of the time; exactly 0 and 1 at and beyond the ends.</summary>
    public static float At(this Ease ease, float time, float overshoot = Overshoot)
    {
        if (ease == Ease.Linear || time <= 0 || time >= 1)
        {
            return Math.Clamp(time, 0, 1);
        }
        var variant = (ease - Ease.InSine) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, time, overshoot),
            1 => 1 - In(family, 1 - time, overshoot),
            _ when time < 0.5f => In(family, 2 * time, overshoot) / 2,
            _ => 1 - In(family, 2 - 2 * time, overshoot) / 2,
        };
    }

    private static float In(Ease family, float t, float overshoot) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((1 - t) * MathF.Tau / ElasticPeriod),
        Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
        _ => 1 - Bounce(1 - t),
    };

    /// <summary>A drop and three bounces, each half as long and a quarter as high as the one before.</summary>
    private static float Bounce(float time)
    {
        var t = time * 2.75f;
        var (middle, top) = t switch { < 1 => (0f, 0f), < 2 => (1.5f, 0.75f), < 2.5f => (2.25f, 0.9375f), _ => (2.625f, 0.984375f) };
        return (t - middle) * (t - middle) + top;
    }
}

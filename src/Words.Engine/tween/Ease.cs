/*
 * Turns plain progress into eased progress. At splits an enumeration value into a family and a
 * variant, then builds the out and in-out shapes from the family's in curve, which In computes.
 */
namespace Words.Engine;

/// <summary>
/// At relies on this order: Linear is 0 and each family fills three consecutive values, so a new
/// family has to come as a whole triple.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack, InOutBack,
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float OVERSHOOT = 1.70158f;

    /// <summary>The eased progress for a plain progress from 0 to 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);
        // Each family stands in the enumeration as in, out, in-out; the last two are mirrors of the first.
        int variant = ((int)ease - 1) % 3;
        // InOutQuad is 6, so its variant is (6 - 1) % 3 = 2 and its family 6 - 2 = 4, InQuad.
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    /// <summary>
    /// Takes only the In members. The default arm is the bounce, so a family without an arm would
    /// bounce too.
    /// </summary>
    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * t - 10),
        Ease.InBack => t * t * ((OVERSHOOT + 1) * t - OVERSHOOT),
        Ease.InElastic => MathF.Pow(2, 10 * t - 10) * MathF.Cos((1 - t) * MathF.Tau / 0.3f),
        _ => MathF.Abs(MathF.Cos((1 - t) * MathF.PI * 3.5f)) * t * t,
    };
}

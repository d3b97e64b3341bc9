/*
 * Splits an Ease into a family and a variant by its place in the enum, then builds the out and
 * in-out forms by mirroring the family's ease-in curve. The order of Ease's members is therefore
 * part of the logic.
 */
namespace Floodlight.Platform.Maths;

/// <summary>Evaluates an <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far a change has got when <paramref name="t"/>, from 0 to 1, of its time has passed.</summary>
    public static float At(this Ease ease, float t)
    {
        t = Scalar.Clamp01(t);
        if (ease == Ease.Linear) return t;

        // InOutCubic is 6: (6 - 1) % 3 = 2, and 6 - 2 = 4 is InCubic.
        var variant = (ease - Ease.InQuad) % 3;
        var family = ease - variant;
        return variant switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, 2 * t) / 2 : 1 - In(family, 2 - 2 * t) / 2,
        };
    }

    static float In(Ease family, float t) => family switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - float.CosPi(t / 2),
        Ease.InExpo => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        _ => t * t * (t + Overshoot * (t - 1)),
    };
}

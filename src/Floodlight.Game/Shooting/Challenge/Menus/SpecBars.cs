using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.Shooting.Challenge.Menus;

/// <summary>Three bars that fill toward a ball's or a kicker's power, accuracy and curve.</summary>
public sealed class SpecBars
{
    public required Image FillPower, FillAccuracy, FillCurve;

    /// <summary>Fill change per second.</summary>
    public float animationSpeed = 1;

    public float targetValuePower, targetValueAccuracy, targetValueCurve;
    public bool isAnimatingPower, isAnimatingAccuracy, isAnimatingCurve;

    public void Aim(Ratings spec)
    {
        (targetValuePower, targetValueAccuracy, targetValueCurve) = (spec.Power, spec.Accuracy, spec.Curve);
        isAnimatingPower = isAnimatingAccuracy = isAnimatingCurve = true;
    }

    public void Step(float seconds)
    {
        var most = animationSpeed * seconds;
        isAnimatingPower = isAnimatingPower && Move(FillPower, targetValuePower, most);
        isAnimatingAccuracy = isAnimatingAccuracy && Move(FillAccuracy, targetValueAccuracy, most);
        isAnimatingCurve = isAnimatingCurve && Move(FillCurve, targetValueCurve, most);
    }

    /// <returns>Whether the bar is still on its way.</returns>
    static bool Move(Image bar, float target, float most)
    {
        bar.FillAmount = Scalar.MoveTowards(bar.FillAmount, target, most);
        return MathF.Abs(bar.FillAmount - target) > 1e-5f;
    }
}

/// <summary>A ball's or a kicker's strengths, each from 0 to 1.</summary>
public sealed record Ratings(float Power, float Accuracy, float Curve);

using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The layers of the shoot-out.</summary>
static class PenaltyLayers
{
    public static Layer Ball => "Ball";

    /// <summary>Where a swipe must start.</summary>
    public static Layer BallTouch => "BallTouch";

    /// <summary>Where a swipe must end.</summary>
    public static Layer GoalMouth => "GoalMouth";

    /// <summary>Never meets the ball, which it would knock anywhere.</summary>
    public static Layer Debris => "Debris";
}

using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Balls;

/// <summary>A stand-in for the ball that a diving keeper turns his own way, so that each hand finds its side.</summary>
public sealed class BallReference : Component
{
    public required IKTargets BallIkTargets { get; set; }
}

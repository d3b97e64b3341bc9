using System.Numerics;
using Floodlight.Art.Props;
using Floodlight.Art.Sounds;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The arcade ball: oversized so that it reads from the stand, and heavy enough for the forces that the rules give it.</summary>
static class MatchBall
{
    public const float Radius = 0.17f;

    /// <summary>Kilograms. At this mass a keeper's throw covers the way to his man in about a second.</summary>
    const float Mass = 10;

    public static Ball At(Vector3 spot, CoreGame match)
    {
        var ball = new SceneObject("Ball") { Tag = ArcadeTags.Ball, Position = spot + Vector3.Up * Radius };
        Balls.Dress(ball, 0, Radius);
        return match.Ball = ball.With(
            new SphereCollider { Radius = Radius, Surface = new(0.6f, 0.3f) },
            new Body { Mass = Mass, Drag = 0.15f, AngularDrag = 1, MaxSpin = 30 },
            new SoundSource { Clip = PitchSounds.Bounce },
            new AudioPause { is_sound = true }).Add(new Ball { coreGame = match });
    }
}

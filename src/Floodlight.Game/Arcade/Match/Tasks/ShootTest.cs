using System.Numerics;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Match.Tasks;

/// <summary>A shot machine for trying out a keeper: it fires from its own position, over and over.</summary>
public sealed class ShootTest : Component
{
    const float ShotSpeed = 20, Spread = 0.3f, MostLift = 0.4f;
    const float ReadySeconds = 2, SwingSeconds = 0.3f, FlightSeconds = 4;

    public required SceneObject positionTarget;

    /// <summary>The figure who is seen to kick.</summary>
    public required SceneObject player;
    public required Ball Ball;
    public required GoalKeeper goalKeeper;

    /// <summary>Added to the direction of the shot; drawn afresh for each one while <see cref="random"/> is set.</summary>
    public Vector3 offset;
    public bool random = true;
    public float scaleTime = 1;

    protected override void OnStarted() => Run(Fire());

    protected override void OnFrame() => Time.Scale = scaleTime;

    IEnumerable<Wait> Fire()
    {
        var shooter = player.Get<ClipPlayer>();
        while (true)
        {
            Time.Scale = 1;
            shooter.Play(Clips.Rest);
            Ball.Body.Stop();
            (Ball.Object.Position, Ball.owner) = (Object.Position, null);
            if (random) offset = new(Dice.Range(-Spread, Spread), Dice.Range(0, MostLift), 0);
            var direction = (positionTarget.Position - Object.Position).Normalized;
            yield return Wait.Seconds(ReadySeconds);

            shooter.Play(Clips.Shoot);
            yield return Wait.Seconds(SwingSeconds);

            player.Get<SoundSource>().Play();
            goalKeeper.Object.Position = goalKeeper.initial_Position;
            Ball.Kick((direction + offset) * ShotSpeed, Player.ShotTorque);
            Time.Scale = 1;
            yield return Wait.Seconds(FlightSeconds);

            Ball.IsInHands = false;
        }
    }
}

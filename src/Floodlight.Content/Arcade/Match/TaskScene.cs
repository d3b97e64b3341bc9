/*
 * Builds the training scene: a small rink, the trainee with his partner and ball, and five task
 * objects that start inactive. Activating a task runs its enable event, which puts trainee, ball,
 * marker and camera at that task's start, and so the tasks can share them. Each task is the parent
 * of its own targets or goal trigger, and the last one also holds the keeper. The list then goes
 * to TaskScreens, whose controller receives it as its levels.
 */
using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Props;
using Floodlight.Art.Sounds.Music;
using Floodlight.Content.App.Shared;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Game.Arcade.Match.Cameras;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The five training tasks, played towards one goal of a small boarded pitch and seen over the footballer's shoulder.</summary>
public static class TaskScene
{
    const float FieldOfView = 54, TargetRadius = 2.2f;

    /// <summary>Metres from a footballer to the ball at his feet.</summary>
    const float BallLead = 0.8f;

    /// <summary>
    /// The goal carries over from MatchPitch and has to stay the same, since Rink.Mouth and the end
    /// walls measure from Rink.GoalSize and not from the pitch they are given.
    /// </summary>
    static readonly PitchSize Pitch = Rink.MatchPitch with { Length = 44, Width = 26, MarkingScale = 0.5f };

    /// <summary>Keeps every task inside the bounds of the trailing camera.</summary>
    static readonly Vector3 Centre = new(-10, 0, 0), CameraOffset = new(6.8f, 4.4f, -6.8f);

    public static void Build()
    {
        // The tasks are the training mode, however the scene was reached.
        MainMenu.is_Training_Mode = true;
        SceneServices.Add();
        var rink = new Rink(TrainingGround.Build(Pitch), Centre);
        var goal = rink.Venue.Goals[1];
        var match = Broadcast.Controller(FieldOfView);
        Broadcast.Ambience(match, Themes.PlayLoop, isMusic: true);

        var home = new Squad(isUsers: true, Fixture.HomeKit);
        var (trainee, partner) = (Ready(home, 9, rink.Spot(0, 0)), Ready(home, 10, rink.Spot(3.5f, 12)));
        partner.Forward = Vector3.Back;
        home.Root.Add(new Training_Mode_Player_Activation());
        var ball = MatchBall.At(rink.Spot(0, BallLead), match);
        ball.owner = trainee;
        var marker = Markers.Selection(null, trainee);
        var camera = match.Object.Add(new MyCamera { Ball = ball, targetOffsetPos = CameraOffset });

        var run = Task("Run", from: rink.Spot(-3, -3));
        Target(run, rink.Spot(2, 7));

        var pass = Task("Pass", from: rink.Spot(0, 3));
        Markers.Circle(pass, partner.Position, 1.3f);

        var slalom = Task("Slalom", from: rink.Spot(0, -5));
        ConeWall(slalom, rink, along: 1, gap: -3.5f);
        ConeWall(slalom, rink, along: 7, gap: 3.5f);
        Target(slalom, rink.Spot(0, 14));

        // From here even the steepest shot stays under the bar, and there is no stick to fetch a miss with.
        var shoot = Task("Shoot", from: rink.Spot(0, Pitch.Half.Y - 5.6f));
        // This trigger and the duel's stand in the same goal mouth. Each hangs from its own task,
        // so it is live only while that task is active.
        Rink.Mouth(goal).With(new Training_Mode_Goal()).SetParent(shoot);

        var duel = Task("Beat the keeper", from: rink.Spot(0, 5));
        Rink.Mouth(goal).With(new Training_Mode_Goal()).SetParent(duel);
        var away = new Squad(isUsers: false, Fixture.AwayKit);
        // Keeper, called below, puts him under this root, so he appears with the duel and the goal
        // is empty in the other tasks.
        away.Root.SetParent(duel);
        Rink.Before(goal, "Goal line", 0).Add(new Goal { goalKeeper = away.Keeper(goal, rink.CentreSpot), ingame = match });

        match.Player_Team_to_Off = home.Root;
        // The null fills slot 0 because levels count from one, which makes level 3 the slalom. The
        // training flag must be set before this call, as ResultPanels reads it on construction to
        // choose the loading wait.
        TaskScreens.Build(match, [null, run, pass, slalom, shoot, duel], rink.Venue.Crowd, marker);

        SceneObject Task(string name, Vector3 from) => new SceneObject(name) { Active = false }.With(new Onenable_disable
        {
            OnenableEvent = () =>
            {
                // He is lifted by a radius because a footballer's object sits level with the
                // ball's centre. He must move first, since ball, marker and camera are placed from
                // his new position. The ball goes 0.8 metres ahead of whichever way he faces, as
                // his rotation is not reset here.
                trainee.Position = from + Vector3.Up * MatchBall.Radius;
                (ball.Object.Position, marker.Position) = (trainee.ToWorld(Vector3.Forward * BallLead), trainee.Position + Vector3.Up * 0.1f);
                (camera.Object.Position, camera.oldTarget) = (trainee.Position + CameraOffset, trainee.Position);
            },
        });
    }

    static SceneObject Ready(Squad squad, int number, Vector3 spot)
    {
        var footballer = squad.Footballer(number, spot, Player.TypePlayer.ATTACKER);
        footballer.timeToBeSelectable = 0;
        return footballer.Object;
    }

    static void Target(SceneObject task, Vector3 spot)
    {
        Markers.Circle(task, spot, TargetRadius);
        // The trigger's radius is 1.7 metres against the ring's 2.2, so it is met inside the ring
        // and not at its edge.
        new SceneObject("Target", task) { Position = spot }.With(
            new SphereCollider { IsTrigger = true, Radius = TargetRadius - 0.5f }, new Training_Mode_Goal(), ParticleEffects.Sparkle(2 * TargetRadius));
    }

    /// <summary>A solid row of cones from board to board, but for one gate.</summary>
    static void ConeWall(SceneObject task, Rink rink, float along, float gap)
    {
        const float HalfGate = 2.2f, Spacing = 1.3f, Height = 0.6f;
        foreach (var side in (float[])[-1, 1])
        {
            // Each side's row starts at its gate post and ends at the boards. With a gap of -3.5
            // the posts are at -1.3 and -5.7, and the lengths are the half width plus 1.3 and the
            // half width less 5.7.
            var (post, length) = (rink.Spot(gap + side * HalfGate, along), Pitch.HalfToBoards.X - side * gap - HalfGate);
            var row = new SceneObject("Cones", task) { Position = post };
            row.Add(new BoxCollider { Centre = new(side * length / 2, 1, 0), Size = new(length, 2, 0.5f), Surface = Surface.Soft });
            // The cone at zero metres is the gate post and stands twice as high, 1.2 metres
            // against 0.6. The cones only show the row; the box above is what blocks it.
            for (var metres = 0f; metres < length; metres += Spacing) Equipment.Cone(row, metres == 0 ? 2 * Height : Height).LocalPosition = new(side * metres, 0, 0);
        }
    }
}

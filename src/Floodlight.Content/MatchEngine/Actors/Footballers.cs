using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Content.MatchEngine.Catalogue;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Steering;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Players;
using Floodlight.Game.MatchEngine.Teams.Keepers;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.MatchEngine.Actors;

/// <summary>The players of an 11-a-side scene. Kit, face and values come when their team sets up.</summary>
public static class Footballers
{
    public const float Radius = 0.3f;

    /// <summary>Metres beyond his body at which he keeps the ball, and can take it.</summary>
    public const float ControlDistance = 0.5f;

    const float Height = 1.8f;

    /// <param name="marker">The colour of the marker that he wears while he is on the ball.</param>
    public static Player_T Build(SceneObject? parent, PlayerTypes type, Color marker)
    {
        var isKeeper = type == PlayerTypes.Goalkeeper;
        var body = new SceneObject(isKeeper ? "Keeper" : "Player", parent) { Layer = Globals.PlayerLayer };
        var figure = new Figure(body, isKeeper ? Appearance.Keeper(0) : Appearance.Player(0, Kits.Home));
        figure.Rig.LoopOffset = Dice.Cosmetic.Value;
        body.With(
            new CharacterController { Radius = Radius, Height = Height, Centre = Vector3.Up * Height / 2, Surface = new(Bounce: 1, Friction: 0) },
            new RPGMovement(),
            new SupportSpot());

        var player = body.Add(new Player_T
        {
            PlayerType = type,
            BallContrallableDistance = isKeeper ? 0.65f : ControlDistance,
            _ballTacklableDistance = 0.7f,
            RotationSpeed = 6,
            TendGoalSpeed = 1.4f, // metres a second: within a shot's flight he reaches about half of the goal
            TendGoalHorizontalMovemetInfluence = 7,
            Animator = figure.Object.Add(new Animator(isKeeper ? KeeperAnimation.Controller : OutfieldAnimation.Controller)),
            KitMesh = figure.KitMesh,
            GlovesMesh = figure.GlovesMesh,
            ModelRoot = figure.Object,
            BallTopPosition = body.AddChild("Overhead", new(0, 1.9f, -0.1f)),
            BallLeftHand = Seat(figure, BodySide.Left),
            BallRightHand = Seat(figure, BodySide.Right),
            BallReference = MatchBall.Reference(body),
            RadarItem = PlayerMarkers.RadarItem(body),
            PlayerControlInfoWidget = PlayerMarkers.Control(body, marker),
            PlayerDirectionInfoWidget = PlayerMarkers.Direction(body, marker),
            PlayerHealthInfoWidget = PlayerMarkers.Health(body),
            PlayerNameInfoWidget = PlayerMarkers.Name(body),
            OnTookIdentity = SquadLooks.Dresser(figure),
        });
        figure.Object.Add(new PlayerAnimationEvents { Owner = player });
        body.With(isKeeper ? new GoalKeeperFSM() : new InFieldPlayerFSM(), new Bearing());
        return player;
    }

    /// <summary>The ball is placed by its lowest point, so its anchor lies a radius below the middle of the palm.</summary>
    static SceneObject Seat(Figure figure, BodySide side) => figure.AddBallSeat(side).AddChild("Ball", Vector3.Down * MatchBall.Radius);
}

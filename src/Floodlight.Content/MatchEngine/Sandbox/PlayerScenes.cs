/*
 * Sets up small situations for trying out single pieces of player behaviour. Each method builds a
 * fresh SandboxStage, puts the players it needs on chosen spots, and adds a driver component that
 * holds references to them. The drivers do the testing; the methods here only arrange the start.
 * Players are picked by their index within a side, where 0 is the keeper, and Place turns them
 * towards a point on the ground.
 */
using Floodlight.Art.Interface;
using Floodlight.Game.MatchEngine.Sandbox.Players;
using Floodlight.Platform.Scenes;
using static Floodlight.Content.MatchEngine.Sandbox.SandboxStage;

namespace Floodlight.Content.MatchEngine.Sandbox;

/// <summary>The scenes that stage one or two in-field players. Home attacks along z.</summary>
public static class PlayerScenes
{
    public static void ShortPassSafety()
    {
        var stage = Build("Short pass safety", "Can the passer roll the ball past the opponent to his team-mate?", [Key(Icons.Pass, "Test the pass", "P")]);
        var passer = Place(stage.Home, 9, new(0, 0, 0), new(0, 0, 9));
        // Comes after Place, because the ball's spot depends on where the passer stands and faces.
        passer.PlaceBallInfronOfMe();
        new SceneObject("Pass safety").Add(new IsShortPassSafeFromOpponentTest
        {
            _primaryPlayer = passer,
            _secondaryPlayer = Place(stage.Home, 10, new(0, 0, 9), new(0, 0, 0)),
            _passSafetyHighlight = SandboxMarkers.Line("Pass line"),
        });
        // Halfway along the nine-unit pass and two units to its side, so the opponent is near the
        // line without standing on it.
        Place(stage.Away, 6, new(2, 0, 4.5f), new(0, 0, 0));
    }

    public static void ChaseBall()
    {
        var stage = Build("Chase the ball", "One player runs at the opponent on the ball and tackles him.", []);
        // The two face each other about 14.6 units apart: 4 across and 14 along the pitch.
        new SceneObject("Chase").Add(new PlayerChaseBallTester
        {
            _primaryPlayer = Place(stage.Home, 7, new(-4, 0, -10), new(0, 0, 4)),
            _secondaryPlayer = Place(stage.Away, 7, new(0, 0, 4), new(0, 0, -10)),
        });
    }

    public static void ControlBall()
    {
        var stage = Build("Control the ball", "A player takes the ball and plays on while his team-mate waits.", []);
        var primary = Place(stage.Home, 9, new(0, 0, -6), new(0, 0, 10));
        primary.PlaceBallInfronOfMe();
        // The opponent's line starts inactive, unlike the pass line, and shows only once something
        // activates its object.
        new SceneObject("Control").Add(new PlayerControlBallTester
        {
            _threatIndicator = SandboxMarkers.Spot("Threat indicator", Theme.Gold),
            _lineRenderer001 = SandboxMarkers.Line("Pass line"),
            _lineRenderer002 = SandboxMarkers.Line("Opponent's line", shown: false),
            _primaryPlayer = primary,
            _secondaryPlayer = Place(stage.Home, 10, new(10, 0, 8), new(0, 0, -6)),
            _oppositionPlayer = Place(stage.Away, 4, new(4, 0, 14), new(0, 0, -6)),
        });
    }

    public static void PickOutThreat()
    {
        var stage = Build("Mark a threat", "A defender picks up the opponent standing off his shoulder.", []);
        // The ball lies near the attacker, 2 units across and 4 along from him, while the defender
        // starts about 11.3 units from the attacker.
        stage.Ball.Object.Position = new(4, 0, -20);
        new SceneObject("Marking").Add(new PlayerPickOutThreatTest
        {
            // Within his reach of his place in the formation, which he leaves only so far.
            _primaryPlayer = Place(stage.Home, 3, new(10, 0, -32), new(0, 0, 0)),
            _secondaryPlayer = Place(stage.Away, 9, new(2, 0, -24), new(0, 0, -52)),
        });
    }

    public static void ReceiveBall()
    {
        var stage = Build("Receive the ball", "The ball rolls to the tapped point and the player runs to take it there.",
            [Tap("Roll it there"), Key(Icons.Pause, "Wait", "W"), Key(Icons.Close, "Lose it", "L")],
            // Told to wait once set up, since only a waiting player answers a call to receive; W tells him again.
            sides => sides.waits = true);
        // The ball, the arrival marker and the point the player faces are the same spot, so move
        // all three together.
        stage.Ball.Object.Position = new(0, 0, -4);
        new SceneObject("Receiving").Add(new PlayerReceiveBallTest
        {
            ball = stage.Ball,
            refPoint = SandboxMarkers.Spot("Arrival point", Theme.Gold, new(0, 0, -4)),
            PlayerControlling = Place(stage.Home, 8, new(-6, 0, -10), new(0, 0, -4)),
        });
    }

    public static void ReturnToHome()
    {
        var stage = Build("Run home", "A player far from his place in the formation runs back to it.", []);
        stage.Ball.Object.Position = new(-4, 0, -7);
        // He starts at z 6, ahead of the ball at z -7, and faces further upfield.
        new SceneObject("Going home").Add(new PlayerReturnToHomeTest { PlayerControlling = Place(stage.Home, 9, new(-8, 0, 6), new(0, 0, 20)) });
    }

    public static void ShootBall()
    {
        var stage = Build("Shot target", "The ring marks the point in the goal that a shot aims for.", []);
        // Home attacks towards positive z, so the target is the away goal; the shooter stands at z
        // 40 and faces (0, 0, 52).
        new SceneObject("Shooting").Add(new PlayerShootBallTester
        {
            _goal = stage.Away.Goal,
            _primaryPlayer = Place(stage.Home, 9, new(4, 0, 40), new(0, 0, 52)),
            _shotTargetReferralPoint = SandboxMarkers.Spot("Shot target", Theme.Gold),
        });
    }

    public static void SupportAttacker()
    {
        // The sides line up here because the driver takes players from their formation places with
        // PlayerOf, and none is moved with Place.
        var stage = Build("Support the attacker", "While one player keeps the ball, his team-mates run to the spots that suit them.", [],
            sides => (sides.linesUp, sides.waits) = (true, true));
        // The list covers indices 0 to 10, so it includes the keeper and also player 6, who is the
        // one controlling the ball.
        new SceneObject("Support").Add(new PlayerSupportAttackerTester
        {
            _controllingPlayer = PlayerOf(stage.Home, 6),
            _players = [.. Enumerable.Range(0, 11).Select(index => PlayerOf(stage.Home, index))],
            _pitcPoints = stage.Home.PlayerSupportSpots,
        });
    }

    public static void TakeKickOff()
    {
        var stage = Build("Take the kick-off", "Both players wait, then the taker plays the first pass to his team-mate.",
            [Key(Icons.Pause, "Wait", "W"), Key(Icons.Whistle, "Kick off", "K")]);
        // The taker stands half a unit behind the centre and faces (-4, 0, -3), the spot given to
        // his team-mate below. Change both together, or he no longer faces the man he passes to.
        var taker = Place(stage.Home, 9, new(0, 0, -0.5f), new(-4, 0, -3));
        taker.PlaceBallInfronOfMe();
        new SceneObject("Kick-off").Add(new TakeKickOffTest
        {
            PlayerControlling = taker,
            PlayerSupporting = Place(stage.Home, 10, new(-4, 0, -3), new(0, 0, 0)),
        });
    }
}

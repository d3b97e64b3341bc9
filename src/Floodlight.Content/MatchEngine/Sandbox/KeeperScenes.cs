using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Sandbox.Keepers;
using Floodlight.Platform.Scenes;
using static Floodlight.Content.MatchEngine.Sandbox.SandboxStage;

namespace Floodlight.Content.MatchEngine.Sandbox;

/// <summary>The scenes that stage the home keeper, in the goal at the -z end, with his side lined up before him.</summary>
public static class KeeperScenes
{
    /// <summary>The share of the way from his defending place to his attacking one at which each player stands for his keeper's goal kick.</summary>
    const float GoalKickAdvance = 0.25f;

    /// <summary>Where the ball waits: a shot's distance out from the home goal, which the camera still shows.</summary>
    static readonly Vector3 InFrontOfGoal = new(4, 0, -41);

    /// <summary>At the keeper's feet, for the scenes in which he plays it.</summary>
    static readonly Vector3 AtTheKeeper = new(0, 0, -48);

    public static void ChaseBall()
    {
        var stage = Keeper("Keeper chases the ball", "Click and the keeper runs the loose ball down.", [Tap("Send the keeper")]);
        stage.Ball.Object.Position = InFrontOfGoal;
        new SceneObject("Keeper").Add(new GoalKeeperChaseBallTest { _goalKeeper = PlayerOf(stage.Home, 0) });
    }

    public static void Full()
    {
        var stage = Keeper("Keeper saves", "Click on the goal and the ball is shot there; the keeper dives or runs for it.",
            [Tap("Shoot there")]);
        stage.Ball.Object.Position = InFrontOfGoal;
        new SceneObject("Keeper").Add(new GoalKeeperFullTest { _goalKeeper = PlayerOf(stage.Home, 0) });
    }

    public static void CounterKick()
    {
        // Nothing here tells him to put the ball back into play, as his side would in a match: the distributing scene does.
        var stage = Keeper("Keeper holds the ball", "The keeper keeps the ball in his hands, and walks it out if he stands in his goal mouth.", []);
        new SceneObject("Keeper").Add(new GoalKeeperCounterKickTest { _goalKeeper = PlayerOf(stage.Home, 0) });
    }

    public static void GoalKick()
    {
        var stage = Keeper("Goal kick", "Click and the keeper takes a goal kick.", [Tap("Take the goal kick")]);
        stage.Sides.setUp = () => StandForGoalKick(stage);
        new SceneObject("Keeper").Add(new GoalKeeperGoalKickTest { _goalKeeper = PlayerOf(stage.Home, 0) });
    }

    public static void HandsIK()
    {
        var stage = Keeper("Keeper's hands", "The keeper on his line, for a look at his hands.", []);
        stage.Ball.Object.Position = AtTheKeeper;
        new SceneObject("Keeper").Add(new GoalKeeperHandsIKTests { _goalKeeper = PlayerOf(stage.Home, 0) });
    }

    public static void PutBallBackIntoPlay()
    {
        var stage = Keeper("Keeper distributes", "With the ball in his hands, click and the keeper puts it back into play; 5 s later he has it again.",
            [Tap("Put it back into play")]);
        new SceneObject("Keeper").Add(new PutBallBackIntoPlayTest
        {
            _goalKeeper = PlayerOf(stage.Home, 0),
            _passHighlight = SandboxMarkers.Spot("Pass target", Theme.Gold),
        });
    }

    /// <summary>As a side stands for its goal kick in a match: the ball on a goal-kick spot, the keeper behind it, the others a quarter of the way up.</summary>
    static void StandForGoalKick(SandboxStage stage)
    {
        var (side, ball) = (stage.Home, stage.Ball);
        ball.PlaceAt(side.LeftSideGoalKickSpot.Position);
        side.PlaceEveryPlayerAtHomePosition(GoalKickAdvance, ball.Position);
        var keeper = side.Players.First(each => !each.Player.IsInField);
        keeper.Station(ball.Position + side.Opponent.Goal.Object.Forward * keeper.Player.Radius, facing: ball.Position);
    }

    static SandboxStage Keeper(string title, string stages, Guide.Hint[] inputs) =>
        Build(title, stages, inputs, sides => (sides.linesUp, sides.waits) = (true, true));
}

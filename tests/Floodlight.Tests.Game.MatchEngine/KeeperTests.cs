/*
 * Checks two things with the real ball in motion: its own forecast of when it passes a point, and
 * the keeper's save of a shot that friction slows. The constructor waits until the keeper tends
 * his goal, as both tests need the sides to be in place. Each test then places and kicks the ball
 * and runs the game until it arrives or comes to rest, so a miss ends in a failed assertion and
 * not in an endless wait.
 */
using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Sandbox;
using Floodlight.Game.MatchEngine.Teams.Keepers.Tending;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Tests.Game.MatchEngine;

/// <summary>The keeper's sandbox: one keeper tending his goal, and the match's own ball.</summary>
public sealed class KeeperTests : IDisposable
{
    readonly Driver game = new(new Setup { Scene = SceneNames.SandboxKeeperFull });

    /// <summary>
    /// The sides are looked for first because Keeper reaches through them and would fail on null
    /// while the scene is still loading.
    /// </summary>
    public KeeperTests() =>
        game.Until(() => Scene.Find<SandboxSides>() != null && Keeper.FSM.IsCurrentState<ProtectGoalMainState>(), "the keeper to tend his goal");

    static Ball_T Ball => Ball_T.Instance;
    static Player_T Keeper => Scene.Find<SandboxSides>()!.home.GoalKeeper;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false, 35, 18, 15)]
    [InlineData(false, 35, 18, 34)]
    [InlineData(false, 20, 10, 19)]
    [InlineData(true, 30, 20, 12)]
    [InlineData(true, 30, 20, 29)]
    public void TheBallForeseesWhenItPassesAPointOnTheGroundAndInTheAir(bool lofted, float kicked, float power, float metres)
    {
        var (from, heading) = (new Vector3(-20, 0, 10), Vector3.UnitX);
        Ball.PlaceAt(from);
        if (lofted) Ball.LaunchToPoint(from + heading * kicked, power);
        else Ball.KickToPoint(from + heading * kicked, power);

        // The point asked about lies 3 m beside the path, so the forecast must count progress
        // along the path and not the distance to the point.
        var foreseen = Ball.TimeToReach(from + heading * metres + Vector3.UnitZ * 3);
        var start = game.GameSeconds;
        // The projection on the heading gives the metres covered: for 15 m the ball passes at x =
        // -20 + 15 = -5.
        game.Until(() => Vector3.Dot(Ball.NormalizedPosition - from, heading) >= metres || Ball.Rigidbody.Velocity.Flat.Length() < 0.01f,
            "the ball to pass or stop");

        Assert.Equal(game.GameSeconds - start, foreseen, 0.06f);
    }

    /// <summary>Rolled from 35 m, wide of the shooter who stands on the penalty spot, it slows by a fifth on the way.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.5f)]
    public void AKeeperHoldsASlowingShotWithinHisReach(float wide)
    {
        var goal = Keeper.TeamGoal.GoalLineReference;
        // Aims at the spot on the goal line level with the keeper, moved sideways by the given
        // amount, so his reach is tested from wherever he stands.
        var target = goal.Position + goal.Right * (goal.ToLocal(Keeper.Position).X + wide);
        // 34 out and 8 across make about 35 m to the middle of the goal.
        var from = goal.Position + goal.Forward * 34 + goal.Right * 8;
        Ball.PlaceAt(from);
        Ball.KickToPoint(target, 18);
        // The ball was kicked without a player, so the test has to announce the shot itself, with
        // the same power and points as the kick.
        Keeper.Invoke_OnShotTaken(new Shot_T { KickPower = 18, FromPosition = from, ToPosition = target });

        game.Until(() => Keeper.HasBall || Keeper.TeamGoal.DepthOf(Ball.Position) < 0 || Ball.Rigidbody.Velocity.Length() < 0.01f,
            "the shot to be held, or to be past him", 6);
        Assert.True(Keeper.HasBall);
    }
}

/*
 * Opens the sandbox scenes one by one, gives each the input it needs and waits for a visible
 * result. Cases holds an action and a condition for each scene; its keys feed the theory, which
 * runs the action once and then asks the condition again and again until it holds or Patience runs
 * out. Two more tests cover held keys and taps that must be ignored. The small finders at the end
 * look in the current scene at each call, so they work only while a Driver has one open.
 */
using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Players.Controlling;
using Floodlight.Game.MatchEngine.Players.Supporting;
using Floodlight.Game.MatchEngine.Players.Tackling;
using Floodlight.Game.MatchEngine.Players.Waiting;
using Floodlight.Game.MatchEngine.Sandbox;
using Floodlight.Game.MatchEngine.Sandbox.Keepers;
using Floodlight.Game.MatchEngine.Sandbox.Players;
using Floodlight.Game.MatchEngine.Sandbox.Teams;
using Floodlight.Game.MatchEngine.Teams.Keepers.Chasing;
using Floodlight.Game.MatchEngine.Teams.Keepers.Holding;
using Floodlight.Game.MatchEngine.Teams.Keepers.Intercepting;
using Floodlight.Game.MatchEngine.Teams.OpenPlay;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.MatchEngine;

public sealed class SandboxSceneTests
{
    /// <summary>Seconds that a scene has to stage its behaviour once given its input.</summary>
    const float Patience = 12;

    /// <summary>Each scene: what the developer does, once its drivers have started, and what he must then see.</summary>
    static readonly Dictionary<string, (Action<Driver> Act, Func<bool> Staged)> Cases = new()
    {
        [SceneNames.SandboxShortPassSafety] = (game => game.Press(Key.P), () =>
            Shown("Can pass: True") && Line("Pass line").StartColor == new Color(0, 1, 0, 1)
            || Shown("Can pass: False") && Line("Pass line").StartColor == new Color(1, 0, 0, 1)),
        [SceneNames.SandboxChaseBall] = (Nothing, () => Find<PlayerChaseBallTester>()._secondaryPlayer.FSM.IsCurrentState<TackledMainState>()),
        [SceneNames.SandboxControlBall] = (Nothing, () =>
        {
            // The indicator must stand exactly on the primary player. His having left the initial
            // state rules out a match of positions before he has begun.
            var tester = Find<PlayerControlBallTester>();
            return tester._secondaryPlayer.FSM.IsCurrentState<WaitMainState>() && tester._threatIndicator.Position == tester._primaryPlayer.Position
                && !tester._primaryPlayer.FSM.IsCurrentState<InitMainState>();
        }
        ),
        [SceneNames.SandboxPickOutThreat] = (Nothing, () =>
        {
            // Goal-side of his man, and close to him.
            var test = Find<PlayerPickOutThreatTest>();
            // Less than 4 m apart and with the smaller z, since the goal to be guarded lies
            // towards lower z.
            var (marker, threat) = (test._primaryPlayer.Position, test._secondaryPlayer.Position);
            return Vector3.Distance(marker, threat) < 4 && marker.Z < threat.Z;
        }
        ),
        [SceneNames.SandboxReceiveBall] = (ReceiveTwice, () =>
        {
            // The ball must lie exactly on the reference point, compared on the ground plane, and
            // the player must have come close enough to control it.
            var test = Find<PlayerReceiveBallTest>();
            return test.ball.NormalizedPosition == test.refPoint.Position.Flat && test.PlayerControlling.IsBallWithinControllableDistance();
        }
        ),
        [SceneNames.SandboxReturnToHome] = (Nothing, () =>
        {
            var player = Find<PlayerReturnToHomeTest>().PlayerControlling;
            return player.IsAtTarget(player.HomePosition.Position);
        }
        ),
        [SceneNames.SandboxShootBall] = (Nothing, () =>
        {
            // The marker has to show the very target that the goal holds, with the ball near
            // enough for the player to strike.
            var test = Find<PlayerShootBallTester>();
            return test._shotTargetReferralPoint.Position == test._goal.ShotTargetReferencePoint && test._primaryPlayer.IsBallWithinControllableDistance();
        }
        ),
        [SceneNames.SandboxSupportAttacker] = (Nothing, () =>
            Find<PlayerSupportAttackerTester>()._players.Count(player => player.FSM.IsCurrentState<SupportAttackerMainState>()) >= 2),
        [SceneNames.SandboxTakeKickOff] = (game =>
        {
            // The half second lets the scene act on W before K arrives.
            game.Press(Key.W);
            game.Wait(0.5f);
            game.Press(Key.K);
        }, () => Shown("Player taken kick-off.")),
        [SceneNames.SandboxAttackDefend] = (Nothing, () =>
        {
            // The sides take opposite parts, and the attackers' man must have the ball at his
            // feet, so a change of state alone is not enough.
            var test = Find<AttackDefendFormationTest>();
            return test._awayTeam.FSM.IsCurrentState<AttackMainState>() && test._homeTeam.FSM.IsCurrentState<DefendMainState>()
                && test._awayTeam.ControllingPlayer!.IsBallWithinControllableDistance();
        }
        ),
        [SceneNames.SandboxKeeperChaseBall] = (Tap, () => Keeper.FSM.IsCurrentState<ChaseBallMainState>()),
        [SceneNames.SandboxKeeperFull] = (game => TapAt(game, Keeper.TeamGoal.Position + new Vector3(2, 0, 0.5f)),
            () => Keeper.FSM.IsCurrentState<InterceptShotMainState>() || Keeper.HasBall),
        [SceneNames.SandboxKeeperCounterKick] = (Nothing, () =>
            Keeper.FSM.IsCurrentState<IdleMainState>() && Keeper.HasBall && Ball.Position.Y > 0.5f),
        // Not only kicked: a team-mate takes it, which a waiting player standing in its way would stop.
        [SceneNames.SandboxKeeperGoalKick] = (Tap, () =>
            Find<SandboxSides>().home.Players.Exists(each => each.Player.IsInField && each.Player.FSM.IsCurrentState<ControlBallMainState>())),
        [SceneNames.SandboxKeeperHandsIK] = (Nothing, () => Keeper.Object.IsActiveInHierarchy),
        [SceneNames.SandboxPutBallBackIntoPlay] = (game => TapAt(game, new(-15, 0, -30)), () =>
        {
            // The three must hold at the same moment, while the ball is on its way: the scene is
            // not ready for another tap, the highlight lies on the tapped point and the ball has
            // left the keeper.
            var test = Find<PutBallBackIntoPlayTest>();
            return !test.isReady && Vector3.Distance(test._passHighlight.Position.Flat, new(-15, 0, -30)) < 0.01f && Released(test._goalKeeper);
        }
        ),
    };

    public static TheoryData<string> Scenes => [.. Cases.Keys];

    static Ball_T Ball => Ball_T.Instance;

    [Fact]
    public void EverySandboxSceneIsBuiltAndHasACase()
    {
        // The fixed number catches a scene dropped from both the list and the table, which the
        // comparison below would let through.
        Assert.Equal(16, SceneNames.Sandbox.Count);
        // Sorted on both sides, so the order of entries is free but a scene without a case, or a
        // case without a scene, fails.
        Assert.Equal(SceneNames.Sandbox.Order(), Cases.Keys.Order());
        Assert.All(SceneNames.Sandbox, scene => Assert.Contains(scene, Floodlight.Content.SceneList.Catalogue.Names));
    }

    [Theory, MemberData(nameof(Scenes))]
    public void TheSceneStagesItsBehaviourWhenGivenItsInput(string scene)
    {
        using var game = new Driver(new Setup { Scene = scene });
        // Gives the scene's drivers time to start; input sent earlier could come before anything
        // listens.
        game.Wait(2.5f);
        Cases[scene].Act(game);

        game.Until(Cases[scene].Staged, $"{scene} to stage its behaviour", Patience);
    }

    [Fact]
    public void TheKeysThatADriverReadsReachItAndMoveNoStick()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.SandboxReceiveBall });
        game.Wait(2);
        // Posts the press without a release, so that the key is still down when it is checked.
        game.Post(InputEvent.KeyDown(Key.W));
        game.Wait(0.5f);

        Assert.True(Keyboard.Held(Key.W));
        // A held W must leave both axes at zero; otherwise the key meant for the scene would steer
        // the player as well.
        Expect.All(Pad.Horizontal.Is(0f), Pad.Vertical.Is(0f));
        Assert.True(Find<PlayerReceiveBallTest>().PlayerControlling.FSM.IsCurrentState<WaitMainState>());
    }

    [Fact]
    public void TapsWhileTheKeeperPutsTheBallBackAreIgnoredUntilHeHasItAgain()
    {
        using var game = new Driver(new Setup { Scene = SceneNames.SandboxPutBallBackIntoPlay });
        game.Wait(2.5f);
        var test = Find<PutBallBackIntoPlayTest>();
        TapAt(game, new(-15, 0, -30));
        // After a second the ball is still away from the keeper, so the next tap falls in the time
        // when taps are to be ignored.
        game.Wait(1);
        // The mirror point, x = 15 for -15, so a tap wrongly accepted would move the highlight by
        // 30 and could not be missed.
        TapAt(game, new(15, 0, -30));

        Assert.True(Vector3.Distance(test._passHighlight.Position.Flat, new(-15, 0, -30)) < 0.01f);
        game.Wait(4.5f);
        // By now 5.5 s have passed since the first tap, and the scene must be ready for another
        // with the ball back in the keeper's hands.
        Assert.True(test.isReady && test._goalKeeper.HasBall);
    }

    /// <summary>Two taps in a row, and no key first: the ball goes to the second point and stays, pulled by one routine alone.</summary>
    static void ReceiveTwice(Driver game)
    {
        TapAt(game, new(-2, 0, -2));
        game.Wait(0.3f);
        TapAt(game, new(2, 0, 2));
    }

    static void Nothing(Driver game) { }

    /// <summary>
    /// Taps where the ball is at that moment, for the scenes that need no particular point.
    /// </summary>
    static void Tap(Driver game) => TapAt(game, Ball.Position);

    static void TapAt(Driver game, Vector3 point)
    {
        // Goes through the camera, so cases can name points on the pitch whatever the view or the
        // screen size.
        var screen = Camera.Main!.WorldToScreen(point);
        game.Tap(new Vector2(screen.X, screen.Y));
    }

    /// <summary>
    /// A speed above 1 tells a ball that was sent off from one that merely left his hands.
    /// </summary>
    static bool Released(Player_T keeper) => !keeper.HasBall && Ball.Rigidbody.Velocity.Length() > 1;

    /// <summary>
    /// The whole text must match, so "Can pass: True" does not count as shown when it is part of a
    /// longer line.
    /// </summary>
    static bool Shown(string text) => World.Current.Ui.Texts().Exists(shown => shown.Value == text);

    static LineRenderer Line(string name) => Scene.FindAll<LineRenderer>().First(line => line.Object.Name == name);

    /// <summary>
    /// The result is taken to exist; if the component is missing, the test fails with a null
    /// reference where it is first used.
    /// </summary>
    static T Find<T>() where T : Component => Scene.Find<T>()!;

    static Player_T Keeper => Find<SandboxSides>().home.GoalKeeper;
}

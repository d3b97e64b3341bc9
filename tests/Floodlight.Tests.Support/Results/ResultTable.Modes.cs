using System.Numerics;
using Floodlight.Content.App.Shared;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Training.Cameras;
using Floodlight.Game.Shooting.Challenge;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;
using Floodlight.Rehearsal.Players.Matches;
using Xunit;

namespace Floodlight.Tests.Support.Results;

// How each mode's level is opened and played to the outcome of a row.
public abstract partial class ResultTable
{
    /// <summary>How a mode's level is opened and played to an outcome, and where its coins are kept.</summary>
    abstract class Mode(string level)
    {
        protected string Level { get; } = level;
        public abstract int Coins { get; }

        public static Mode Of(string level) => level.Split('-', 2) switch
        {
            ["penalty", var number] => new ShootOut(number),
            ["training", var number] => new Drill(number),
            ["tasks", var number] => new Task(number),
            ["match"] => new FullMatch(),
            ["arcade", var difficulty] => new Arcade<ArcadeSuite>(new(), difficulty),
            _ => new Challenge(level),
        };

        public abstract void Open(Driver game);

        public abstract void PlayTo(Driver game, Outcome outcome);

        /// <summary>The level that the scene has open, counted from 1.</summary>
        public abstract int LevelOpen(string scene);

        /// <summary>The coins that a screen shows beside the coin: the shell's on the main menu and in the training tasks.</summary>
        public virtual int? CoinsShownIn(string scene) =>
            scene is SceneNames.MainMenu or SceneNames.TrainingTasks ? Wallet.Coins : null;
    }

    sealed class ShootOut(string level) : Mode(level)
    {
        readonly PenaltySuite suite = new();

        public override int Coins => Wallet.Coins;

        public override void Open(Driver game) => suite.Open(game, Level);

        public override void PlayTo(Driver game, Outcome outcome)
        {
            if (outcome != Outcome.Draw)
            {
                Assert.Equal(outcome == Outcome.Win, suite.PlayToResult(game, outcome == Outcome.Win ? Skill.Skilled : Skill.Idle) != null);
                return;
            }

            // Every kick wide of the post, and the computer's kept: nil-nil.
            game.Until(() => PenaltyManager.instance != null, "the shoot-out");
            var (turns, player) = (PenaltyManager.instance, new PenaltyPlayer(game, Skill.Skilled, new PenaltyFeel()));
            while (true)
            {
                game.Until(() => turns.IsShootingState() || turns.turnState == PenaltyManager.Turn.Completed, "the next kick");
                if (turns.turnState == PenaltyManager.Turn.Completed) break;
                if (turns.IsPlayerTurn()) player.SwipeAt(new Vector2(9, 1));
                else player.TakeTurn();
                game.Until(() => !turns.IsShootingState(), "the kick to be taken");
            }
        }

        public override int LevelOpen(string scene) => scene == SceneNames.Penalty ? Prefs.GetInt(PrefKeys.PenaltyLevel) + 1 : 0;
    }

    sealed class Challenge(string level) : Mode(level)
    {
        readonly ChallengeSuite suite = new();

        public override int Coins => save_data.instance.Coins;

        public override void Open(Driver game) => suite.Open(game, Level);

        public override void PlayTo(Driver game, Outcome outcome)
        {
            if (outcome == Outcome.Win)
            {
                Assert.NotNull(suite.PlayToResult(game, Level, Skill.Skilled));
                return;
            }

            if (Level.Contains("-training-", StringComparison.Ordinal))
            {
                KickIntoAHurdle(game);
                return;
            }

            // Swipes high and wide, until the kicks run out.
            game.Until(() =>
            {
                if (game.CanTap("OK")) game.Tap("OK");
                if (game.Look().Find("Ball") is { } ball && game.Look().ToScreen(ball.Position) is { } from)
                    game.Swipe(from, new(40, game.Look().Size.Y - 20), 0.2f);
                game.Wait(1);
                return GameManager_new.Instance is { IsDecided: true };
            }, "the kicks to run out", 90);
        }

        /// <summary>
        /// A drill is lost on its hurdles: the ball kicked low and straight through the one nearest it, with the swipe's lift set
        /// to its least (a swipe long enough to be taken lifts the ball over a hurdle at the usual lift), a swipe too short taken longer.
        /// </summary>
        static void KickIntoAHurdle(Driver game)
        {
            game.Until(() => game.Look().Sees("Ball"), "the drill to start");
            Prefs.SetFloat(PrefKeys.SwipeUp, SettingsKit.LeastSensitivity);
            game.Restart(game.Look().Screen);
            var kicker = new ChallengePlayer(game, Skill.Skilled, new SwipeFeel());
            var decided = () => GameManager_new.Instance is { IsDecided: true };
            game.Until(kicker.Watching(() =>
            {
                if (game.CanTap("OK")) game.Tap("OK");
                return kicker.CanKick && !game.Look().Shows("Objective");
            }), "the drill's first kick");
            for (var swipes = 0; !decided(); swipes++)
            {
                Assert.True(swipes < 5, $"no kick reached a hurdle ({kicker.LastSwipe})");
                var ball = game.Look().Find("Ball")!.Position;
                var hurdle = game.Look().All("Hurdle").MinBy(hurdle => Vector3.Distance(hurdle.Position, ball))!.Position;
                kicker.KickAt((ball + 2 * (hurdle - ball)) with { Y = 0.2f }); // as far beyond, so that the swipe is long enough
                if (!game.WaitFor(kicker.Watching(() => kicker.HasKicked || decided()), 10)) kicker.Ignored();
                else game.Until(kicker.Watching(() => kicker.CanKick || decided()), "the kick to be over", 20);
            }
        }

        public override int LevelOpen(string scene) =>
            scene == SceneNames.MainMenu || scene == SceneNames.ChallengeLevels ? 0 : ChallengeRules.Level + 1;

        /// <summary>The challenges' own coins show on their menus.</summary>
        public override int? CoinsShownIn(string scene) => scene == SceneNames.ChallengeLevels ? Coins : base.CoinsShownIn(scene);
    }

    /// <summary>The training drills and tasks and the arcade match, whose scripted players win, or stand still and lose.</summary>
    class Arcade<TSuite>(TSuite suite, string level) : Mode(level) where TSuite : ILevelSuite, IPlaysToResult
    {
        public override int Coins => Wallet.Coins;

        public override void Open(Driver game) => suite.Open(game, Level);

        public override void PlayTo(Driver game, Outcome outcome) => Assert.Equal(
            outcome == Outcome.Win, suite.PlayToResult(game, Level, outcome == Outcome.Win ? Skill.Skilled : Skill.Idle) != null);

        public override int LevelOpen(string scene) => scene switch
        {
            SceneNames.TrainingLevels => Prefs.GetInt(PrefKeys.TrainingLevel),
            SceneNames.TrainingTasks => MainMenu.Selected_Level_No,
            SceneNames.FutsalPenalties => ChallengeRules.Level + 1,
            _ => 0,
        };
    }

    /// <summary>A drill is lost on its last attempt, which a saved game may hold: here a shot turned wide of the open goal.</summary>
    sealed class Drill(string level) : Arcade<TrainingSuite>(new(), level)
    {
        public override void PlayTo(Driver game, Outcome outcome)
        {
            if (outcome == Outcome.Win)
            {
                base.PlayTo(game, outcome);
                return;
            }

            Prefs.SetInt(PrefKeys.Attempts, 1);
            game.Until(() =>
            {
                if (game.CanTap("OK")) game.Tap("OK");
                return game.CanTap("Kick") && game.CanTap(CameraRotationYWithTouch.TurnLeft);
            }, "the drill's first kick");
            game.Press(Key.Left, 3);
            game.Press(Key.X);
        }
    }

    /// <summary>The last task is lost when its keeper reaches the ball: here it is run straight at him.</summary>
    sealed class Task(string level) : Arcade<TaskSuite>(new(), level)
    {
        public override void PlayTo(Driver game, Outcome outcome)
        {
            if (outcome == Outcome.Win)
            {
                base.PlayTo(game, outcome);
                return;
            }

            game.Until(() => game.CanTap("OK"), "the task's brief");
            game.Tap("OK");
            var player = new ArcadePlayer(game, Skill.Skilled);
            game.Until(() =>
            {
                if (game.Look().Find(ArcadeTags.TaskKeeperName) is { } keeper) player.RunTo(keeper.Position.Flat);
                return game.CanTap("Try again");
            }, "the keeper to take the ball", 60);
            player.LetGo();
        }
    }

    /// <summary>
    /// An 11-a-side match of the shortest halves, from the front end to its result: the user's side is left to stand to lose it,
    /// and played by stick otherwise.
    /// </summary>
    sealed class FullMatch() : Mode("match")
    {
        /// <summary>Seconds of game time; longer than a match of the shortest halves, with extra time.</summary>
        const float LongestMatch = 1200;

        public override int Coins => Wallet.Coins;

        public override void Open(Driver game) => game.Restart(SceneNames.MatchFrontEnd);

        public override void PlayTo(Driver game, Outcome outcome)
        {
            game.UntilVisible("Press any key");
            game.Press(Key.Enter);
            game.Until(() =>
            {
                foreach (var name in (string[])["Kick off", "Continue"])
                {
                    if (game.CanTap(name)) game.Tap(name);
                }

                return game.IsVisible("Tap or press any key to start");
            }, "the match to be ready", 60);
            game.Press(Key.Enter);
            var user = outcome == Outcome.Loss ? null : new StickPlayer(game);
            game.Until(() =>
            {
                foreach (var name in (string[])["Skip", "Second half", "Extra time"])
                {
                    if (game.CanTap(name)) game.Tap(name);
                }

                if (game.CanTap("Play again")) return true;
                if (game.CanTap("Pause")) user?.Think();
                return false;
            }, "the result", LongestMatch);

            // The result's heading gives the outcome above the score line.
            string? said = null;
            game.Until(() => (said = game.Look().Texts.Select(text => text.Value.Split('\n')[0])
                .FirstOrDefault(line => line is "You Won" or "You Lost" or "Draw")) != null, "the outcome");
            Assert.Equal(outcome switch { Outcome.Win => "You Won", Outcome.Loss => "You Lost", _ => "Draw" }, said);
        }

        public override int LevelOpen(string scene) => 0;
    }
}


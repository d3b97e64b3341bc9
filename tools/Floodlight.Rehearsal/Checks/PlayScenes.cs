using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using static Floodlight.Rehearsal.Checks.Sighting;

namespace Floodlight.Rehearsal.Checks;

/// <summary>The scenes in which a player plays, each with the way into its play and what he must see there.</summary>
public static class PlayScenes
{
    /// <summary>Seconds for which the play is left to run before a look, so that a kick is in flight or a run under way.</summary>
    const float InFlight = 0.4f;

    /// <summary>Seconds from a kick to the ball's return to the spot.</summary>
    const float KickSeconds = 4;

    /// <summary>Seconds between looks at a match that plays itself out: a look at every frame costs more than the frame.</summary>
    const float Glance = 0.5f;

    /// <summary>Seconds of play; longer than the longest match, its half time included.</summary>
    const float LongestMatch = 600;

    /// <summary>Turns, kicks and dives, beyond which a shoot-out of sudden death is not waited out.</summary>
    const int ShootOutTurns = 24;

    /// <summary>More kicks than a round gives balls.</summary>
    const int Kicks = 8;

    /// <summary>The headings of the result screens.</summary>
    const string FullTime = "Full time", ShootOutWon = "You win!", TutorialWon = "Well played", TrainingWon = "Level complete",
        ChallengeWon = "Level complete!", TaskWon = "Task complete", ShootOutLost = "You lose", ShootOutDrawn = "Draw",
        ChallengeFailed = "Level failed", TaskFailed = "Saved";

    /// <summary>What the second tutorial asks of the player first.</summary>
    const string RunLesson = "Push the stick to the right, or press the Right arrow, to run with the ball.";

    /// <summary>
    /// The names of the other ways a scene is played: the shoot-out, a challenge, a drill and a task played badly, on to a
    /// draw or a loss, and the tutorial's second match.
    /// </summary>
    public const string Lost = "lost", Drawn = "drawn", Failed = "failed", SecondTutorial = "second tutorial";

    static readonly Sighting Ball = Thing("the ball", "Ball"), Goal = Thing("a goal", "Goal"), Crowd = Thing("the crowd", "Spectators"),
        Keeper = Thing("the keeper", "Keeper");

    static readonly PlayScene ShootOut = new(SceneNames.Penalty, [Ball, Keeper, Thing("the kicker", "Player"), Goal, Crowd])
    {
        ToKickOff = game => game.Until(() => IsToKick(game.Look()), "the first kick"),
        ToMidPlay = SwipeAtGoal,
        ToResult = WinShootOut,
        ResultTitle = ShootOutWon,
    };

    static readonly PlayScene StadiumShooting =
        new(SceneNames.StadiumTraining, [Ball, Thing("the kicker", "Kicker"), Thing("the targets", "Target"), Goal, Crowd])
        {
            ToKickOff = ShootingRound,
            ToMidPlay = SwipeAtGoal,
            ToResult = BreakTargets,
            ResultTitle = ChallengeWon,
        };

    static readonly PlayScene StadiumPenalties = new(SceneNames.StadiumPenalties, [Ball, Keeper, Thing("the kicker", "Kicker"), Goal, Crowd])
    {
        ToKickOff = Settle,
        ToMidPlay = SwipeAtGoal,
        ToResult = KickAtCorners,
        ResultTitle = ChallengeWon,
    };

    static readonly PlayScene Drill = new(SceneNames.TrainingLevels, [Thing("the ball", "Training ball"), Thing("the kicker", "Aim rig"), Goal, Crowd])
    {
        ToKickOff = game =>
        {
            TapWhenShown(game, "Got it");
            TapWhenShown(game, "OK");
            game.Until(() => game.CanTap("Kick") && !game.IsVisible("Objective"), "the objective card to go");
        },
        // The first level's striker stands aimed right of the open goal.
        ToMidPlay = game => AimLeftAndKick(game, 0.3f),
        ToResult = game => UntilShown(game, TrainingWon),
        ResultTitle = TrainingWon,
    };

    static readonly PlayScene Task = new(SceneNames.TrainingTasks, [Ball, Thing("the footballer", "Home team"), Goal, Crowd])
    {
        ToKickOff = game =>
        {
            TapWhenShown(game, "OK");
            game.Until(() => game.CanTap("Stick"), "the stick");
        },
        ToMidPlay = game => game.Press(Key.Up, 1),
        ToResult = DribbleToCircle,
        ResultTitle = TaskWon,
    };

    public static IReadOnlyList<PlayScene> All { get; } =
    [
        new(SceneNames.ArcadeMatch,
            [Ball, Thing("the footballers", 6, "Home team", "Away team"), Crowd, Number("the score", "Score"), Number("the clock", "Clock")])
        {
            ToKickOff = game =>
            {
                game.UntilVisible("Attack");
                game.Until(() => game.CanTap("Stick") && !game.IsVisible("Attack"), "the opening's arrows to go");
            },
            ToMidPlay = game => game.Press([Key.Up, Key.Shift], 3),
            ToResult = game => PlayOnTo(game, FullTime),
            ResultTitle = FullTime,
        },
        ShootOut,
        // With the first kick scored and the rest let go the shoot-out is drawn; with it swiped wide, lost.
        ShootOut with { Variant = Drawn, ToResult = game => StandBy(game, ShootOutDrawn), ResultTitle = ShootOutDrawn },
        ShootOut with { Variant = Lost, ToMidPlay = SwipeWide, ToResult = game => StandBy(game, ShootOutLost), ResultTitle = ShootOutLost },
        StadiumPenalties,
        // Its first level is won with kicks into the corners, and failed with every kick after mid-play's swiped wide.
        StadiumPenalties with { Variant = Failed, ToResult = MissTargets, ResultTitle = ChallengeFailed },
        new(SceneNames.FutsalPenalties, [Ball, Keeper, Thing("the kicker", "Kicker"), Goal])
        {
            ToKickOff = Settle,
            ToMidPlay = SwipeAtGoal,
        },
        Drill,
        // On its last attempt, which the saved game holds, the striker is turned wide of the open goal and kicks.
        Drill with
        {
            Variant = Failed,
            Choose = () => Prefs.SetInt(PrefKeys.Attempts, 1),
            // Held to its end, the aim sends the kick wide of the goal.
            ToMidPlay = game => AimLeftAndKick(game, 3),
            ToResult = game => UntilShown(game, ChallengeFailed),
            ResultTitle = ChallengeFailed,
        },
        Task,
        // The last task, its ball run straight into the keeper.
        Task with { Variant = Failed, Choose = () => SavedGame.Task(TaskNumbers.Last), ToResult = RunIntoKeeper, ResultTitle = TaskFailed },
        new(SceneNames.TutorialMatch, [Ball, Thing("the footballers", 2, "Number 8", "Number 9"), Keeper, Goal, Crowd])
        {
            // The first tutorial: a pass to the striker, then his shot.
            ToKickOff = game => game.Until(() => game.CanTap("Pass"), "the pass button"),
            ToMidPlay = game =>
            {
                game.Press(Key.Z, 0.05f);
                game.Wait(InFlight);
            },
            ToResult = game =>
            {
                game.Until(() => game.CanTap("Shoot"), "the shoot button");
                game.Press(Key.X, 0.05f);
                UntilShown(game, TutorialWon);
            },
            ResultTitle = TutorialWon,
        },
        new(SceneNames.TutorialMatch, [Ball, Thing("the runner", "Number 10"), Thing("the circle that he runs to", "Mark"), Crowd])
        {
            // The second tutorial: a run with the ball to the circle, then a shot; the goal comes into view on the run.
            Variant = SecondTutorial,
            Choose = () => SavedGame.Tutorial(second: true),
            ToKickOff = game =>
            {
                game.Until(() => game.CanTap("Stick") && game.Look().Shows(RunLesson), "the stick and its lesson");

                // The lesson fades in.
                game.Wait(1);
            },
            ToMidPlay = game => game.Press(Key.Right, 1),
            ToResult = game =>
            {
                game.Until(() =>
                {
                    game.Press(Key.Right, Glance);
                    return game.CanTap("Shoot");
                }, "the shoot button");
                game.Press(Key.X, 0.05f);
                UntilShown(game, TutorialWon);
            },
            ResultTitle = TutorialWon,
        },
        StadiumShooting,
        StadiumShooting with { Variant = Failed, ToResult = MissTargets, ResultTitle = ChallengeFailed },
        new(SceneNames.FutsalTraining, [Ball, Thing("the kicker", "Kicker"), Thing("the targets", "Target"), Goal])
        {
            ToKickOff = ShootingRound,
            ToMidPlay = SwipeAtGoal,
            ToResult = BreakTargets,
            ResultTitle = ChallengeWon,
        },
        new(SceneNames.FullMatch,
            [Ball, Pieces("the footballers", 6, "Teams", "Kit"), Crowd, Number("the score", "Scores"), Number("the clock", "Clock")])
        {
            // Through the front end's title, its kick-off and its three cards before the match.
            OpenedFrom = SceneNames.MatchFrontEnd,
            ToKickOff = game =>
            {
                game.Wait(1);
                game.Press(Key.Enter);
                TapWhenShown(game, "Kick off");
                for (var card = 0; card < 3; card++) TapWhenShown(game, "Continue");
                game.UntilVisible("Tap or press any key to start");
                game.Press(Key.Enter);
                game.Until(() =>
                {
                    if (game.CanTap("Skip")) game.Tap("Skip");
                    return game.CanTap("Stick");
                }, "the stick, past the line-ups");

                // The camera cuts from the line-ups to the pitch.
                game.Wait(1);
            },
            ToMidPlay = game => game.Press([Key.Up, Key.Shift], 3),
            ToResult = game => PlayOnTo(game, FullTime),
            ResultTitle = FullTime,
        },
    ];

    /// <summary>The scene's first play, which its look is held by.</summary>
    public static PlayScene? Of(string scene) => All.FirstOrDefault(play => play.Name == scene);

    /// <summary>All the ways the scene is played.</summary>
    public static IEnumerable<PlayScene> AllOf(string scene) => All.Where(play => play.Name == scene);

    /// <summary>The scene has opened and its first callout has had its time.</summary>
    static void Settle(Driver game)
    {
        game.Until(() => game.CanTap("Pause"), "the pause button");
        game.Wait(1);
    }

    /// <summary>Waits out each kick in flight and skips its replay, then aims the next at a target, taking the one auto-shot first.</summary>
    static void BreakTargets(Driver game)
    {
        for (var kick = 0; kick < Kicks && !game.Look().Shows(ChallengeWon); kick++)
        {
            game.Wait(KickSeconds);
            var sight = game.Look();
            if (sight.Tappable("Skip") != null) game.Tap("Skip");
            else if (sight.Tappable("Auto-shot") != null) game.Tap("Auto-shot");
            else if (sight.Find("Ball") is { Hidden: false } ball && sight.Find("Target") is { Hidden: false } target)
                game.Swipe(ball.Area.Centre, target.Area.Centre, 0.25f);
        }

        UntilShown(game, ChallengeWon);
    }

    /// <summary>Waits out each kick in flight and skips its replay, then kicks the next high into the goal's corners in turn, until the level is won.</summary>
    static void KickAtCorners(Driver game)
    {
        for (var kick = 0; kick < Kicks && !game.Look().Shows(ChallengeWon); kick++)
        {
            game.Wait(KickSeconds);
            var sight = game.Look();
            if (sight.Tappable("Skip") != null) game.Tap("Skip");
            else if (sight.Find("Ball") is { Hidden: false } ball && (sight.Find("Net") ?? sight.Find("Goal")) is { } goal)
                game.Swipe(ball.Area.Centre, goal.Area.Centre + Corner(goal.Area, kick), 0.25f);
        }

        UntilShown(game, ChallengeWon);
    }

    /// <summary>The offset from a goal's middle to the high corner that the turn's kick aims at: two to the left, then two to the right.</summary>
    static Vector2 Corner(Rect goal, int turn) => new(goal.Width * (turn % 4 < 2 ? -0.35f : 0.35f), goal.Height * 0.3f);

    /// <summary>
    /// Leaves the match to the footballers until its final whistle, past its replays and its half time, glancing at it now
    /// and then.
    /// </summary>
    static void PlayOnTo(Driver game, string heading)
    {
        for (var played = 0f; played < LongestMatch && !game.Look().Shows(heading); played += Glance)
        {
            foreach (var button in (string[])["Skip", "Second half"])
            {
                if (game.CanTap(button)) game.Tap(button);
            }

            game.Wait(Glance);
        }

        UntilShown(game, heading);
    }

    static bool IsToKick(Sight sight) => sight.Shows("Swipe the ball") && sight.Tappable("Pause") != null;

    /// <summary>
    /// Kicks each of the player's penalties high into the goal's corners in turn and dives to the keeper's left and right in
    /// turn, which wins the first level on the take's seed.
    /// </summary>
    static void WinShootOut(Driver game)
    {
        for (var turn = 0; turn < ShootOutTurns; turn++)
        {
            game.Until(() => game.Look() is var sight && (sight.Shows(ShootOutWon) || sight.Tappable("Collect") != null || IsToKick(sight)
                || sight.Tappable("Left") != null), "the next turn", 60);
            var now = game.Look();
            if (now.Tappable("Collect") != null) game.Tap("Collect");
            if (now.Shows(ShootOutWon) || now.Tappable("Collect") != null) break;

            if (IsToKick(now))
            {
                game.Wait(0.8f);
                var sight = game.Look();
                if (sight.Find("Ball") is { } ball && (sight.Find("Net") ?? sight.Find("Goal")) is { } goal)
                {
                    game.Swipe(ball.Area.Centre, goal.Area.Centre + Corner(goal.Area, turn), 0.25f);
                }

                game.Until(() => !IsToKick(game.Look()), "the kick to be taken", 60);
            }
            else
            {
                game.Tap(turn % 4 < 2 ? "Left" : "Right");
                game.Until(() => game.Look().Tappable("Left") == null, "the dive", 60);
            }
        }

        UntilShown(game, ShootOutWon);
    }

    /// <summary>
    /// Takes no more kicks and makes no dive, so that each kick runs out its shot clock and the opponent's are not saved, on
    /// to the result.
    /// </summary>
    static void StandBy(Driver game, string heading)
    {
        game.Until(() =>
        {
            if (game.CanTap("Collect")) game.Tap("Collect");
            return game.Look().Shows(heading);
        }, $"\"{heading}\"", 120);
        UntilShown(game, heading);
    }

    /// <summary>Waits out each kick in flight and skips its replay, then swipes the next wide of the goal, until the level is failed.</summary>
    static void MissTargets(Driver game)
    {
        for (var kick = 0; kick < Kicks && !game.Look().Shows(ChallengeFailed); kick++)
        {
            game.Wait(KickSeconds);
            if (game.CanTap("Skip")) game.Tap("Skip");
            else if (game.Look().Find("Ball") is { Hidden: false }) SwipeWide(game);
        }

        UntilShown(game, ChallengeFailed);
    }

    /// <summary>Swipes from the ball to well wide of the goal's left post, then lets the ball fly for a moment.</summary>
    static void SwipeWide(Driver game)
    {
        var sight = game.Look();
        if (sight.Find("Ball") is { } ball && (sight.Find("Net") ?? sight.Find("Goal")) is { } goal)
            game.Swipe(ball.Area.Centre, goal.Area.Centre - new Vector2(goal.Area.Width * 1.5f, 0), 0.25f);
        game.Wait(InFlight);
    }

    /// <summary>Steers the ball on screen towards the gold circle of the first task until the task is done.</summary>
    static void DribbleToCircle(Driver game)
    {
        game.Until(() =>
        {
            var sight = game.Look();
            if (sight.Shows(TaskWon)) return true;
            if (sight.Find("Ball") is { Hidden: false } ball && sight.Find("Run") is { Hidden: false } circle)
                game.PushStick(circle.Area.Centre - ball.Area.Centre);
            return false;
        }, "the gold circle", 20);
        game.PushStick(Vector2.Zero);
        UntilShown(game, TaskWon);
    }

    /// <summary>Steers the ball on screen straight at the keeper's feet until he takes it.</summary>
    static void RunIntoKeeper(Driver game)
    {
        game.Until(() =>
        {
            var sight = game.Look();
            if (sight.Shows(TaskFailed)) return true;
            if (sight.Find("Ball") is { Hidden: false } ball && sight.Find(ArcadeTags.TaskKeeperName) is { } keeper
                && sight.ToScreen(keeper.Position.Flat) is { } feet)
                game.PushStick(feet - ball.Area.Centre);
            return false;
        }, "the keeper to take the ball", 60);
        game.PushStick(Vector2.Zero);
        UntilShown(game, TaskFailed);
    }

    /// <summary>Waits for the result's heading, then for its panel to slide in.</summary>
    static void UntilShown(Driver game, string heading)
    {
        game.Until(() => game.Look().Shows(heading), $"\"{heading}\"");
        game.Wait(1);
    }

    static void TapWhenShown(Driver game, string button)
    {
        game.Until(() => game.CanTap(button), $"'{button}'");
        game.Tap(button);
    }

    /// <summary>The round's objective has been read and put away; a first round hides its pause button until the first kick.</summary>
    static void ShootingRound(Driver game)
    {
        TapWhenShown(game, "OK");
        game.Until(() => game.CanTap("Auto-shot"), "the auto-shot button");
        game.Wait(1);
    }

    /// <summary>Turns the drill's aim left for that many seconds, kicks, and lets the ball fly for a moment.</summary>
    static void AimLeftAndKick(Driver game, float seconds)
    {
        game.Press(Key.Left, seconds);
        game.Press(Key.X, 0.05f);
        game.Wait(InFlight);
    }

    /// <summary>Presses on the ball and swipes to the middle of the goal, then lets the ball fly for a moment.</summary>
    static void SwipeAtGoal(Driver game)
    {
        var sight = game.Look();
        var ball = sight.Find("Ball") ?? throw new RehearsalFailure($"There is no ball in view in '{sight.Screen}' to swipe.");
        var goal = sight.Find("Net") ?? sight.Find("Goal") ?? throw new RehearsalFailure($"There is no goal in view in '{sight.Screen}'.");
        game.Swipe(ball.Area.Centre, goal.Area.Centre + new Vector2(0, goal.Area.Height / 4), 0.25f);
        game.Wait(InFlight);
    }
}

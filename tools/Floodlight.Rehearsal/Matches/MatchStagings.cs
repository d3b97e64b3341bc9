using System.Numerics;
using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Cameras;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Kicks;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Referee;
using Floodlight.Game.MatchEngine.Flow.Referee.Restarts;
using Floodlight.Game.MatchEngine.Players.Kicking;
using Floodlight.Game.MatchEngine.Players.Receiving;
using Floodlight.Game.MatchEngine.Teams.Keepers.Intercepting;
using Floodlight.Game.MatchEngine.Teams.Keepers.Tending;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Matches;

/// <summary>
/// Brings about each restart, a save, a dive, a tackle, the change of ends and extra time in one computer match, at both
/// ends or on both touch lines, and waits for play to go on after each. With a folder, photographs each.
/// </summary>
public sealed class MatchStagings(Driver driver, string? pictures = null)
{
    /// <summary>Metres a second at which a ball is sent out of play.</summary>
    const float OutSpeed = 18;

    /// <summary>Seconds after a stoppage at which its restart is photographed.</summary>
    const float SettleSeconds = 1.5f;

    /// <summary>Metres along the ground from the thrower within which he has the ball in his hands.</summary>
    const float InHands = 0.5f;

    /// <summary>A shot this slow leaves a keeper time to dive.</summary>
    const float SlowShot = 11;

    const float FirmShot = 18;

    /// <summary>Metres the ball still has to fly to the keeper's line when his dive is photographed: he is in the air.</summary>
    const float DiveReach = 0.8f;

    /// <summary>Metres from a staged shot's spot within which nobody may stand.</summary>
    const float ClearRadius = 4;

    /// <summary>Metres above the ground at which a staged shot crosses the line.</summary>
    const float ShotHeight = 0.3f;

    /// <summary>Metres out from the goal, about the penalty spot, where a shooter would stand.</summary>
    const float ShotDistance = 12;

    /// <summary>Metres from where the match camera is headed within which its view has settled.</summary>
    const float SettledDistance = 0.3f;

    /// <summary>Metres beside the keeper at which a staged shot passes him.</summary>
    const float ShotOffset = 0.6f;

    /// <summary>Real minutes of a staged half: long enough that only the staging ends it.</summary>
    const float HalfLength = 30;

    static MatchManager Match => MatchManager.Instance;
    static Ball_T Ball => Ball_T.Instance;

    /// <summary>Opens a computer match on teams drawn by the seed, for staging.</summary>
    public static Driver Open(Setup setup) => MatchRig.Open(setup, userPlays: false, quick =>
    {
        quick.settings.HalfLength = HalfLength;
        MatchRig.DrawTeams(quick, setup.Seed);
    });

    /// <summary>Stages everything in turn, and answers the names of what was staged.</summary>
    public List<string> Run()
    {
        List<string> staged = [];
        driver.SkipIntro();
        foreach (var side in (int[])[-1, 1]) staged.Add(ThrowIn(side));
        foreach (var team in Match.Teams) staged.Add(CornerOrGoalKick(team, isCorner: true));
        foreach (var team in Match.Teams) staged.Add(CornerOrGoalKick(team, isCorner: false));
        foreach (var team in Match.Teams) staged.Add(CounterKick(team));
        foreach (var team in Match.Teams) staged.Add(Dive(team));
        foreach (var team in Match.Teams) staged.Add(Tackle(team));
        staged.Add(ChangeOfEnds());
        staged.Add(ExtraTime());
        return staged;
    }

    /// <param name="side">-1 or 1 along x.</param>
    string ThrowIn(int side)
    {
        var (kicker, name) = (Match.TeamHome, $"throw-in-{(side < 0 ? "left" : "right")}");
        SendOut(kicker, new Vector3(side * 31, 0, 8), Vector3.UnitX * side * OutSpeed, MatchStatuses.ThrowIn);
        AwaitRestart(MatchStatuses.ThrowIn, () => kicker.Opponent.HasThrowIn, name,
            () => Ball.CurrentOwner is { } thrower && Vector3.Distance(Ball.Position.Flat, thrower.Position) < InHands);
        return name;
    }

    /// <summary>Over this team's goal line: off one of its own players for a corner, off an opponent for a goal kick.</summary>
    string CornerOrGoalKick(Team_T defenders, bool isCorner)
    {
        var name = $"{(isCorner ? "corner" : "goal-kick")}-{End(defenders)}";
        var goal = defenders.Goal.Object;
        var restart = isCorner ? MatchStatuses.CornerKick : MatchStatuses.GoalKick;
        SendOut(isCorner ? defenders : defenders.Opponent, goal.Position + goal.Forward * 3 + goal.Right * 12, -goal.Forward * OutSpeed, restart);
        if (isCorner) AwaitRestart(MatchStatuses.CornerKick, () => defenders.Opponent.HasCornerKick, name);
        else AwaitRestart(MatchStatuses.GoalKick, () => defenders.HasGoalKick, name);
        return name;
    }

    /// <summary>A shot straight at the keeper, who holds it and puts it back into play.</summary>
    string CounterKick(Team_T team)
    {
        var (name, keeper) = ($"counter-kick-{End(team)}", team.GoalKeeper);
        var caught = false;
        Action held = () => caught = true;
        keeper.OnGoalKeeperGainedControlOfBall += held;
        ShootUntil(team, 0, FirmShot, () => caught, "hold");
        keeper.OnGoalKeeperGainedControlOfBall -= held;
        Photograph(name);
        driver.Until(() => !keeper.HasBall && MatchRig.IsInPlay, "the counter kick");
        return name;
    }

    /// <summary>
    /// A slow shot just beside the keeper, who has the time to dive for it: he is photographed in the air as it reaches him.
    /// If it never reaches him, the shot is taken again.
    /// </summary>
    string Dive(Team_T team)
    {
        var (name, keeper) = ($"dive-{End(team)}", team.GoalKeeper);
        ShootUntil(team, ShotOffset, SlowShot, () => keeper.FSM.Plain.CurrentState is InterceptShotMainState { Plain.CurrentState: DiveToInterceptPoint } diving
            && Vector3.Distance(Ball.Position.Flat, diving.Interception.Point) < DiveReach, "dive");
        Photograph(name);
        driver.Until(() => MatchRig.IsInPlay && !keeper.FSM.IsCurrentState<InterceptShotMainState>(), "play after the dive");
        return name;
    }

    /// <summary>Shoots again while a player gets in the way, until the keeper does what is asked of him.</summary>
    void ShootUntil(Team_T team, float besideKeeper, float power, Func<bool> keeperDid, string what)
    {
        for (var tries = 0; tries < 5; tries++)
        {
            ShootAt(team, besideKeeper, power);
            if (driver.WaitFor(keeperDid, ShotDistance / power + 1)) return;
        }

        throw new RehearsalFailure($"{team.GoalKeeper} did not {what}.");
    }

    /// <summary>
    /// A shot by the opponents' striker from straight in front of this team's goal, passing the keeper at a distance. The
    /// match camera goes to the spot first and settles there, so that the shot is seen as it would be in play.
    /// </summary>
    void ShootAt(Team_T team, float besideKeeper, float power)
    {
        var (keeper, goal, camera) = (team.GoalKeeper, team.Goal.Object, CameraController.Instance);
        var spot = goal.Position + goal.Forward * ShotDistance;
        var mark = new SceneObject("Shot spot") { Position = spot };
        camera.Target = mark;
        driver.Until(() => IsFree && keeper.FSM.IsCurrentState<ProtectGoalMainState>() && IsClear(spot) && IsSettled(camera), $"{keeper} to face a clear shot", 120);
        camera.Target = Ball.Object;
        mark.Destroy();
        Ball.PlaceAt(spot);
        team.Opponent.Players[^1].Player.MakeShot(new Shot_T
        {
            FromPosition = Ball.Position,
            ToPosition = goal.Position + goal.Right * (goal.ToLocal(keeper.Position).X + besideKeeper) + Vector3.Up * ShotHeight,
            KickPower = power,
            BallTimeToTarget = ShotDistance / power,
        });
    }

    /// <summary>Waits for a player of this team to slide in and win the ball.</summary>
    string Tackle(Team_T tacklers)
    {
        var name = $"tackle-by-{(tacklers == Match.TeamHome ? "home" : "away")}";
        var victims = tacklers.Opponent.Players.Select(each => each.Player).ToList();
        var tackled = false;
        Action felled = () => tackled = true;
        foreach (var victim in victims) victim.OnTackled += felled;
        driver.Until(() => tackled, $"a tackle by {tacklers}", 300);
        foreach (var victim in victims) victim.OnTackled -= felled;
        driver.Wait(0.4f);
        Photograph(name);
        return name;
    }

    string ChangeOfEnds()
    {
        var homeGoal = Match.TeamHome.Goal.Position;
        EndHalf();
        driver.Until(() => Match.CurrentHalf == 2 && MatchRig.IsInPlay, "the second half", 120);
        if (Vector3.Dot(homeGoal, Match.TeamHome.Goal.Position) >= 0) throw new RehearsalFailure("The teams did not change ends.");
        Photograph("change-of-ends");
        return "change-of-ends";
    }

    string ExtraTime()
    {
        Match.TeamHome.Goals = Match.TeamAway.Goals;
        EndHalf();
        driver.Until(() => Match.CurrGameTime == GameTimeEnum.ExtraTime && MatchRig.IsInPlay, "extra time", 120);
        Photograph("extra-time");
        return "extra-time";
    }

    /// <summary>Ends the half at the clock's next tick.</summary>
    void EndHalf()
    {
        UntilLoose();
        Match.NextStopTime = TimeManager.Instance.Minutes;
    }

    /// <summary>Waits for a ball that nobody holds in open play, then sends it off a player of this team.</summary>
    void Send(Team_T kicker, Vector3 from, Vector3 velocity)
    {
        UntilLoose();
        Ball.PlaceAt(from);
        Ball.OwnerWithLastTouch = kicker.Players[^1].Player;
        Ball.Rigidbody.Velocity = velocity;
    }

    /// <summary>Sends the ball out until the referee stops play for it; a player may get in the way.</summary>
    void SendOut(Team_T kicker, Vector3 from, Vector3 velocity, MatchStatuses restart)
    {
        for (var tries = 0; tries < 5; tries++)
        {
            Send(kicker, from, velocity);
            if (driver.WaitFor(() => !MatchRig.IsInPlay && Match.MatchStatus == restart, 3)) return;
        }

        throw new RehearsalFailure($"The ball did not go out for a {restart}.");
    }

    /// <summary>The view has caught up with where the camera's target has it go.</summary>
    static bool IsSettled(CameraController camera) =>
        Vector3.Distance(Camera.Main!.Object.Position, camera.CalculateNextPosition()) < SettledDistance;

    void UntilLoose() => driver.Until(() => IsLoose, "a loose ball", 120);

    static bool IsLoose => MatchRig.IsInPlay && Ball.CurrentOwner == null && !Ball.Rigidbody.IsKinematic;

    /// <summary>
    /// In open play the ball is at nobody's feet, loose or on its way to a pass's receiver, and nobody tackles for it or
    /// swings at it: the tackle would still win it, and the swing still kick it, wherever it was put meanwhile.
    /// </summary>
    static bool IsFree => MatchRig.IsInPlay && !Ball.Rigidbody.IsKinematic && Ball.Tackler == null
        && Ball.CurrentOwner?.FSM.IsCurrentState<ReceiveBallMainState>() != false
        && !Players.Any(player => player.FSM.Plain.CurrentState is KickBallMainState { Plain.CurrentState: not RecoverFromKick });

    static IEnumerable<Player_T> Players => Match.Teams.SelectMany(team => team.Players).Select(each => each.Player);

    /// <summary>No outfield player stands between the spot and the goal line, nor close by.</summary>
    static bool IsClear(Vector3 spot) => Players.All(player =>
        !player.IsInField || Vector3.Distance(player.Position, spot) > ClearRadius && MathF.Abs(player.Position.Z) < MathF.Abs(spot.Z) - ClearRadius);

    /// <param name="isReady">Whether the taker is ready to be photographed, when walking to the ball takes him longer than the settling.</param>
    void AwaitRestart(MatchStatuses restart, Func<bool> isRightTeam, string name, Func<bool>? isReady = null)
    {
        driver.Until(() => Match.MatchStatus == restart && Match.FSM.CurrentState is MatchOnMainState { Plain.CurrentState: WaitForRestart }, $"the {name}");
        driver.Wait(SettleSeconds);
        if (isReady != null) driver.Until(isReady, $"the taker of the {name}");
        if (!isRightTeam()) throw new RehearsalFailure($"The {name} went to the wrong side.");
        Photograph(name);
        driver.Until(() => MatchRig.IsInPlay, $"play after the {name}");
    }

    static string End(Team_T team) => team.Goal.Position.Z < 0 ? "south" : "north";

    void Photograph(string name)
    {
        if (pictures != null) driver.Photograph(Path.Combine(pictures, name + ".png"));
    }
}

using System.Numerics;
using Floodlight.Content.Arcade.Match;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>Fails a match in which the ball leaves the boards or lies idle, or a keeper is stuck. Ask it once a frame.</summary>
public sealed class ArcadeWatch
{
    /// <summary>Seconds. The longest wait of the rules is the ten for which a receiver stands.</summary>
    const float LongestStall = 14;

    /// <summary>Metres that count as having moved.</summary>
    const float Stir = 1;

    readonly CoreGame match = CoreGame.Instance!;
    readonly List<GoalKeeper> keepers = Scene.FindAll<GoalKeeper>();
    readonly Dictionary<SceneObject, (Vector3 Place, float Since)> lastStirred = [];

    public void Check()
    {
        var ball = match.Ball.Object;
        var (place, pitch) = (Vector3.Abs(ball.Position - Rink.MatchCentre), Rink.MatchPitch);
        var room = place.X < Rink.GoalSize.Width / 2 + Stir ? Rink.GoalSize.Depth + Stir : Stir;
        if (place.X > pitch.HalfToBoards.X + Stir || place.Z > pitch.Half.Y + room || ball.Position.Y < -Stir)
            throw new RehearsalFailure($"The ball is outside the boards, at {ball.Position}.");

        // A user who stands still may be shielding the ball, which is his right.
        if (IsStalled(ball, isExcused: match.Ball.Carrier is { IsOnUserSide: true }))
            throw new RehearsalFailure($"The ball lies idle at {ball.Position}, with '{match.Ball.owner}'.");
        foreach (var keeper in keepers)
        {
            if (IsStalled(keeper.Object, isExcused: keeper.state == GoalKeeper.GoalKeeper_State.RESTING))
                throw new RehearsalFailure($"{keeper} is stuck in {keeper.state} at {keeper.Object.Position}.");
        }
    }

    bool IsStalled(SceneObject thing, bool isExcused)
    {
        if (isExcused || !lastStirred.TryGetValue(thing, out var last) || Vector3.Distance(last.Place, thing.Position) > Stir)
            lastStirred[thing] = last = (thing.Position, Time.Now);
        return Time.Now - last.Since > LongestStall;
    }
}

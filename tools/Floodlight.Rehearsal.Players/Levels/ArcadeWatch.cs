using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// Fails a match in which the ball leaves the boards or the picture, or lies idle. Ask it once a frame with what the screen
/// shows.
/// </summary>
public sealed class ArcadeWatch
{
    /// <summary>Seconds. The longest wait of the rules is the ten for which a receiver stands.</summary>
    const float LongestStall = 14;

    /// <summary>Seconds that the ball may be out of the picture, as a replay or a goal picture takes it away.</summary>
    const float LongestUnseen = 14;

    /// <summary>Metres that count as having moved.</summary>
    const float Stir = 1;

    (Vector3 Place, double Since)? ballStirred;
    double lastSeen = double.NaN;

    public void Check(Sight sight)
    {
        if (double.IsNaN(lastSeen)) lastSeen = sight.Seconds;
        if (sight.Find("Ball") is not { } ball)
        {
            if (sight.Seconds - lastSeen > LongestUnseen) throw new RehearsalFailure($"The ball has been out of sight for {LongestUnseen} s.");
            return;
        }

        lastSeen = sight.Seconds;
        var place = ball.Position;
        if (place.Y < -Stir) throw new RehearsalFailure($"The ball has fallen through the pitch, to {place}.");
        if (sight.Find("Boards") is { } boards && (MathF.Abs(place.X - boards.Position.X) > boards.Bounds.Extents.X + Stir
            || MathF.Abs(place.Z - boards.Position.Z) > boards.Bounds.Extents.Z + Stir))
            throw new RehearsalFailure($"The ball is outside the boards, at {place}.");

        // A user who stands still with the ball at his feet may be shielding it, which is his right.
        var isShielded = sight.Find("Selection") is { } mark && Vector3.Distance(mark.Position.Flat, place.Flat) < 1.5f;
        if (isShielded || ballStirred is not { } last || Vector3.Distance(last.Place, place) > Stir) ballStirred = last = (place, sight.Seconds);
        if (sight.Seconds - last.Since > LongestStall) throw new RehearsalFailure($"The ball lies idle at {place}.");
    }
}

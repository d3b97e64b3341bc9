using System.Numerics;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// What a player has learned of the shoot-out's swipe from his own kicks: for each kind of kick, how far from the point that he
/// swiped at the ball crossed the goal line, and how often it went in. Offsets are kept for a kick to the right; a kick to the left mirrors them.
/// </summary>
public sealed class PenaltyFeel
{
    /// <summary>Metres; a miss by more is a kick gone wrong, not a lesson in aim.</summary>
    const float Believable = 1;

    readonly Dictionary<string, Vector2> offsets = [];
    readonly Dictionary<string, (int Kicks, int OnTarget)> record = [];

    /// <summary>How often a kind of kick has crossed the line inside the posts and under the bar, with one hit and one miss assumed.</summary>
    public float Success(string kind) => record.GetValueOrDefault(kind) is var (kicks, onTarget) ? (onTarget + 1f) / (kicks + 2f) : 0.5f;

    /// <summary>A new level has a keeper and a wall of its own: what paid against the last one says little of this one.</summary>
    public void MeetNewOpponent() => record.Clear();

    public void Counted(string kind, bool onTarget)
    {
        var (kicks, hits) = record.GetValueOrDefault(kind);
        record[kind] = (kicks + 1, hits + (onTarget ? 1 : 0));
    }

    /// <summary>Where to swipe so that the ball crosses the line at a mark.</summary>
    public Vector2 AimFor(Vector2 mark, string kind) => mark + Mirrored(offsets.GetValueOrDefault(kind), mark.X);

    /// <summary>Learns from where a kick swiped at a mark crossed the line.</summary>
    /// <param name="rate">The share of the miss that he makes good next time.</param>
    public void Saw(Vector2 mark, Vector2 crossed, string kind, float rate)
    {
        var miss = mark - crossed;
        if (miss.Length() > Believable) return;
        offsets[kind] = offsets.GetValueOrDefault(kind) + Mirrored(miss, mark.X) * rate;
    }

    static Vector2 Mirrored(Vector2 offset, float side) => side < 0 ? offset with { X = -offset.X } : offset;
}

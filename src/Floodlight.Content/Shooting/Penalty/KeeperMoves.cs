using Floodlight.Art.Motions;
using Floodlight.Platform.Animation;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The controllers of a keeper who dives by himself, and of the hidden twin who measures his dives.</summary>
public static class KeeperMoves
{
    const float ShuffleSpeed = 1.6f;

    /// <summary>Seconds over which a dive passes into its landing.</summary>
    const float Blend = 0.06f;

    /// <summary>Short of the library's far dives, because each level adds its own flight to the reach.</summary>
    static readonly Motion[] Stretched = [Dives.To(1.15f, 0.22f), Dives.To(1.15f, 1.1f), Dives.To(1.1f, 2)];

    /// <param name="seconds">From take-off to the ball. A keeper who leaves it later is harder to send the wrong way.</param>
    public static AnimationController Keeper(float seconds)
    {
        var (stand, left, right) = (Go.To("idle").If("move", 0), Go.To("move left").If("move", -1), Go.To("move right").If("move", 1));
        return new AnimationController()
            .State("idle", Keeping.Stance, left, right)
            .State("move left", Keeping.ShuffleAt(ShuffleSpeed).Mirrored, stand, right)
            .State("move right", Keeping.ShuffleAt(ShuffleSpeed), stand, left)
            .State("save", Diving(dive => dive.UntilContact.Lasting(seconds)), Go.To("land").AtEnd().Over(Blend))
            .State("save center", Catching(block => block.UntilContact.Lasting(seconds)), Go.To("gather").AtEnd().Over(Blend))
            .State("land", Diving(dive => dive.FromContact), Go.To("idle").AtEnd().Over(0.3f))
            .State("gather", Catching(block => block.FromContact.Section(0, 0.2f)), Go.To("idle").AtEnd().Over(0.4f));
    }

    /// <summary>Holds the moment at which the dive meets the ball.</summary>
    public static AnimationController Clone(float seconds) =>
        new AnimationController().State("save", Diving(dive => dive.UntilContact.Lasting(seconds)));

    /// <summary>Direction 0 is his right, towards -x.</summary>
    static BlendTree Diving(Func<Motion, Motion> cut) =>
        BlendTree.By("direction", (0, ToOneSide(cut)), (1, ToOneSide(dive => cut(dive.Mirrored))));

    static BlendTree ToOneSide(Func<Motion, Motion> cut) => BlendTree.By("distance",
        (0.3f, ByHeight(cut, Dives.LowNear, Dives.MiddleNear, Dives.HighNear)),
        (0.7f, ByHeight(cut, Stretched[0], Stretched[1], Stretched[2])));

    static BlendTree Catching(Func<Motion, Motion> cut) => ByHeight(cut, Keeping.CatchLow, Keeping.CatchMiddle, Keeping.CatchHigh);

    static BlendTree ByHeight(Func<Motion, Motion> cut, Motion low, Motion middle, Motion high) =>
        BlendTree.By("height", (0, cut(low)), (0.53f, cut(middle)), (1, cut(high)));
}

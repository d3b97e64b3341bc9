/*
 * Builds a single animation controller, which Footballers gives to the Animator of each
 * goalkeeper. Triggers and values such as "Dive", "HasBall" and "TimeToBall" drive it by name, so
 * a renamed string here must change wherever it is set. An action layer lists Rest first, leaves
 * it on a trigger and returns through Finish. The helpers at the end make the catches and dives,
 * which blend by the height of the ball.
 */
using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using static Floodlight.Content.MatchEngine.Actors.MatchAnimation;

namespace Floodlight.Content.MatchEngine.Actors;

/// <summary>A keeper's controller: footwork on layer 0, catches on 1, scoops and kicks on 2, dives on 3, and a held ball on 4.</summary>
static class KeeperAnimation
{
    /// <summary>Metres beside his feet from which he leaps for a ball, and seconds before its arrival at which he does.</summary>
    const float LeapFrom = 0.3f, LeapLead = 0.42f;

    /// <summary>
    /// Must stay above Controller: static initialisers run from top to bottom, and Controller would
    /// otherwise take a null tree for "TendGoal". Negative Across is to his left and negative Ahead
    /// is backwards, so (0, -2.4) is the back-pedal.
    /// </summary>
    static readonly BlendTree Footwork = BlendTree.By("Across", "Ahead",
        (0, 0, Keeping.Stance), (1.2f, 0, Keeping.ShuffleRight), (-1.2f, 0, Keeping.ShuffleLeft), (3, 0, Keeping.ShuffleAt(3)),
        (-3, 0, Keeping.ShuffleAt(-3)), (0, 1.4f, Gaits.Walk), (0, 3.5f, Gaits.Jog), (0, 7.5f, Gaits.Sprint), (0, -2.4f, Gaits.BackPedal));

    /// <summary>
    /// "Set" waits without a motion until the ball is near. With TimeToBall 0.4 and Stretch 0.5 he
    /// dives right, as 0.4 is below 0.42 and 0.5 above 0.3; with Stretch 0.2 neither dive applies,
    /// and he gathers once TimeToBall drops below the contact time of the middle catch. On the last
    /// layer "Carry" starts above speed 0.5 and ends below 0.3, so a speed wavering around 0.4
    /// doesn't flip it back and forth.
    /// </summary>
    public static AnimationController Controller { get; } = new AnimationController()
        .State("Idle", Idles.Rest, [.. IntoMoods, Go.To("Hold").If("HasBall").Over(0)])
        .State("Hold", Keeping.Hold, Go.To("Idle").Unless("HasBall"))
        .State("TendGoal", Footwork)
        .WithMoods()
        .FromAnyState(Go.To("TendGoal").On("TendGoal"), Go.To("Hold").On("Idle").If("HasBall"), Go.To("Idle").On("Idle"))

        .Layer()
        .State(Rest)
        .State("Catch", ByHeight(catching => Gathering(catching.WithContactAt(0.05f, 1))), Finish)
        .FromAnyState(Go.To("Catch").On("CatchBall").Over(0.04f))

        .Layer()
        .State(Rest)
        .State("Scoop", Gathering(Keeping.Scoop), Finish)
        .State("Short pass", Kicks.ShortPass.Touching(), Finish)
        .State("Long pass", Kicks.LongPass.Touching(), Finish)
        .State("Overarm", Keeping.OverarmThrow.Touching(), Finish)
        .State("Underarm", Keeping.UnderarmThrow.Touching(), Finish)
        .State("Drop kick", Keeping.DropKick.Touching(), Finish)
        .State("Goal kick", Keeping.GoalKick.WithBallAt(new(0, MatchBall.Radius, Footballers.Radius)).Touching()
            .WithCurve("WeightFootRight", new((0.3f, 0), (Keeping.GoalKick.Contact, 0.6f), (0.5f, 0))), Finish)
        .FromAnyState(
            Go.To("Scoop").On("ScoopBall"),
            Go.To("Long pass").On("PassBall").If("IsLongPass"),
            Go.To("Short pass").On("PassBall").If("IsShortPass"),
            Go.To("Overarm").On("OverHandThrow"),
            Go.To("Underarm").On("BelowHandThrow"),
            Go.To("Drop kick").On("DropBallKick"),
            Go.To("Goal kick").On("TakeGoalKick"))

        .Layer()
        .State(Rest)
        .State("Set", null,
            Go.To("Dive right").IfBelow("TimeToBall", LeapLead).IfAbove("Stretch", LeapFrom).Over(0.06f),
            Go.To("Dive left").IfBelow("TimeToBall", LeapLead).IfBelow("Stretch", -LeapFrom).Over(0.06f),
            Go.To("Gather").IfBelow("TimeToBall", Keeping.CatchMiddle.Contact).Over(0.08f),
            Go.To(Rest).On("Exit"))
        .State("Dive right", BlendTree.By("Stretch", (0.7f, DiveTo(0.8f)), (Dives.FarReach, DiveTo(Dives.FarReach))), Finish)
        .State("Dive left", BlendTree.By("Stretch", (-Dives.FarReach, DiveTo(-Dives.FarReach)), (-0.7f, DiveTo(-0.8f))), Finish)
        .State("Gather", ByHeight(catching => catching), Finish)
        .FromAnyState(Go.To("Set").On("Dive").If("IsBallCatchable").Over(0), Go.To("Set").On("Scramble").Over(0))

        .Layer(Humanoid.UpperBody)
        .State(Rest, null, Go.To("Carry").If("HasBall").IfAbove("Speed", 0.5f))
        .State("Carry", Keeping.Hold, Go.To(Rest).IfBelow("Speed", 0.3f), Go.To(Rest).Unless("HasBall"));

    /// <summary>
    /// The rework is applied to each of the three catches before they are blended. "Catch" uses it
    /// to bring contact forward to 0.05 and to add the reach of the hands, while "Gather" passes
    /// the motions through unchanged.
    /// </summary>
    static BlendTree ByHeight(Func<Motion, AnimationClip> rework) =>
        BlendTree.By("Height", (0.1f, rework(Keeping.CatchLow)), (0.6f, rework(Keeping.CatchMiddle)), (1, rework(Keeping.CatchHigh)));

    /// <summary>
    /// Sideways is signed, negative to his left. The dive states blend two of these trees by
    /// Stretch, so one dive mixes both reach and height.
    /// </summary>
    static BlendTree DiveTo(float sideways) =>
        BlendTree.By("Height", (0.1f, Dives.To(sideways, Dives.Low)), (0.55f, Dives.To(sideways, Dives.Middle)), (1, Dives.To(sideways, Dives.High)));

    /// <summary>His hands go out to the ball until they close on it.</summary>
    static AnimationClip Gathering(Motion motion)
    {
        // With contact at 0.05 the weight is 0 at the start, 1 at 0.05 and 0 again at 0.15.
        var reach = new Curve((0, 0), (motion.Contact, 1), (motion.Contact + 0.1f, 0));
        return motion.Touching().WithCurve("WeightHandLeft", reach).WithCurve("WeightHandRight", reach);
    }
}

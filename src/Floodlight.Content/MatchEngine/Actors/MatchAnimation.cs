using Floodlight.Art.Motions;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Flow.Ambience;
using Floodlight.Platform.Animation;

namespace Floodlight.Content.MatchEngine.Actors;

/// <summary>What the in-field and the keeper's controller have in common.</summary>
static class MatchAnimation
{
    /// <summary>The state in which an action layer rests, and for which the rules wait.</summary>
    public const string Rest = "New State";

    /// <summary>Plays to its end, and gives the body back to the layers below.</summary>
    public static Transition Finish => Go.To(Rest).AtEnd().Over(0.2f);

    public static AnimationClip Touching(this Motion motion) =>
        motion.OnContact<PlayerAnimationEvents>(events => events.Invoke_InteractWithBall());

    /// <summary>A kick of the ball that lies so far in front of him.</summary>
    public static AnimationClip Kicking(this Motion motion, float ahead, float contact, float length) =>
        motion.WithContactAt(contact, length).WithBallAt(new(0, MatchBall.Radius, ahead)).Touching();

    /// <summary>The states into which a standing player goes after a goal, and the ways out of them.</summary>
    public static AnimationController WithMoods(this AnimationController controller)
    {
        foreach (var (mood, motion) in Moods)
            controller = controller.State(motion.Name, motion, Go.To("Idle").If(MatchMood.Parameter, 0).Over(0));
        return controller;
    }

    public static IEnumerable<Transition> IntoMoods => Moods.Select(each => Go.To(each.Motion.Name).If(MatchMood.Parameter, each.Mood).Over(0.3f));

    static (int Mood, Motion Motion)[] Moods =>
        [(1, Reactions.Cheer), (2, Reactions.FistPump), (3, Reactions.Applaud), (-1, Reactions.HandsOnHead), (-2, Reactions.Dejected)];
}

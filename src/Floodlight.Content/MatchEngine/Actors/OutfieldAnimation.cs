/*
 * Builds a single animation controller, which Footballers gives to the Animator of each player who
 * isn't a goalkeeper. The first layer moves between standing, fidgets, moods and running; the
 * second lists Rest first, and a trigger takes it into a kick, tackle, fall or throw that ends in
 * Finish. States and parameters are matched by their strings, so both ends of a name must change
 * together.
 */
using Floodlight.Art.Motions;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Animation;
using static Floodlight.Content.MatchEngine.Actors.MatchAnimation;

namespace Floodlight.Content.MatchEngine.Actors;

/// <summary>An in-field player's controller: standing and running on layer 0, and everything that he does on layer 1.</summary>
static class OutfieldAnimation
{
    /// <summary>
    /// 0.3 + 0.5 = 0.8 metres from his middle, where he keeps the ball; the kicks are fitted to
    /// meet it there.
    /// </summary>
    const float BallAhead = Footballers.Radius + Footballers.ControlDistance;

    /// <summary>
    /// The three standing states carry IntoMoods, so a goal can interrupt a fidget too. "Slide" and
    /// "Fall" normally end on a trigger, and their At transition gets him up if none comes. "Raise"
    /// has no such limit: it holds until CanContinueWithThrow or "EndThrow".
    /// </summary>
    public static AnimationController Controller { get; } = new AnimationController()
        .State("Idle", Idles.Alert, [.. IntoMoods, Fidget("Rest", 1), Fidget("Hands on hips", 2)])
        .With(() => new WaitThenRandomlyChooseState { _waitTime = 12, _numberOfStates = 2 })
        .State("Rest", Idles.Rest, [.. IntoMoods, Go.To("Idle").AtEnd().Over(0.4f)])
        .State("Hands on hips", Idles.HandsOnHips, [.. IntoMoods, Go.To("Idle").AtEnd().Over(0.4f)])
        .State("Move", BlendTree.By("Speed", (0, Idles.Alert), (1.4f, Gaits.Walk), (3.5f, Gaits.Jog), (5, Gaits.Run), (7.5f, Gaits.Sprint)))
        .WithMoods()
        .FromAnyState(Go.To("Move").On("Move").Over(0.12f), Go.To("Idle").On("Idle").Over(0.2f))

        .Layer()
        .State(Rest)
        .State("Short pass", Kicks.ShortPass.Kicking(BallAhead, contact: 0.18f, length: 0.62f), Finish)
        .State("Long pass", Kicks.LongPass.Kicking(BallAhead, contact: 0.24f, length: 0.72f), Finish)
        .State("Shot", Kicks.Shot.Kicking(BallAhead, contact: 0.24f, length: 0.74f), Finish)
        .State("Slide", Duels.Slide, Go.To("Rise").On("ExitStartTackle").Over(0.08f), Go.To("Rise").At(2.5f))
        .State("Rise", Duels.RiseFromSlide.Lasting(0.45f), Finish).With(() => new FinishTackleAnimBehaviour())
        .State("Fall", Duels.Fall, Go.To("Get up").On("ExitStartTackled").Over(0.05f), Go.To("Get up").At(2))
        .State("Get up", Duels.GetUp.Lasting(0.85f), Finish).With(() => new FinishTackledAnimBehaviour())
        .State("Raise", ThrowIns.Raise, Go.To("Throw").If("CanContinueWithThrow").Over(0.05f), Go.To(Rest).On("EndThrow"))
        .State("Throw", ThrowIns.Throw.Touching(), Finish)
        .FromAnyState(
            Go.To("Fall").On("Tackled").Over(0.06f),
            Go.To("Slide").On("Tackle").Over(0.06f),
            Go.To("Long pass").On("PassBall").If("IsLongPass").Over(0.06f),
            Go.To("Short pass").On("PassBall").If("IsShortPass").Over(0.06f),
            Go.To("Shot").On("ShootBall").Over(0.06f),
            Go.To("Raise").On("ThrowBall").If("IsDoubleHandThrow").Over(0));

    /// <summary>
    /// The choices 1 and 2 go with _numberOfStates = 2 on "Idle"; another fidget needs its own
    /// state, number and a higher count.
    /// </summary>
    static Transition Fidget(string state, int choice) => Go.To(state).If("RandomState", choice).Over(0.4f);
}

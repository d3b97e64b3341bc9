/*
 * Fires an animator trigger, waits 4.5 seconds in a routine, then fires the next for as long as
 * the component runs. The first is "Straight"; later ones are drawn at random, so a swipe may
 * repeat.
 */
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.App.Props.Dressing;

/// <summary>Demonstrates one swipe after another, the straight one first.</summary>
public sealed class TutorialAnimator : Component
{
    const float DemonstrationSeconds = 4.5f;

    static readonly string[] Triggers = ["Straight", "CurveLeft", "CurveRight"];

    public required Animator animator;

    Routine? demonstration;

    public void PlayAnimation(string animationName)
    {
        if (Triggers.Contains(animationName)) animator.SetTrigger(animationName);
    }

    protected override void OnFrame()
    {
        // A null routine means that nothing has been shown yet, so it passes this test and selects
        // the straight swipe below.
        if (demonstration is { IsOver: false }) return;

        PlayAnimation(demonstration is null ? Triggers[0] : Dice.Cosmetic.Pick(Triggers));
        demonstration = Run([Wait.Seconds(DemonstrationSeconds)]);
    }
}

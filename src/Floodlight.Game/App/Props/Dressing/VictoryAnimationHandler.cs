/*
 * Picks one of two animator triggers at random on start and fires it through PlayAnimation, which
 * can also be called by name. A name outside the list is ignored and never reaches the animator.
 */
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Props.Dressing;

/// <summary>Starts one of two celebrations.</summary>
public sealed class VictoryAnimationHandler : Component
{
    static readonly string[] Triggers = ["Anim01", "Anim02"];

    public required Animator animator;

    public void PlayAnimation(string animationName)
    {
        if (Triggers.Contains(animationName)) animator.SetTrigger(animationName);
    }

    protected override void OnStarted() => PlayAnimation(Dice.Cosmetic.Pick(Triggers));
}

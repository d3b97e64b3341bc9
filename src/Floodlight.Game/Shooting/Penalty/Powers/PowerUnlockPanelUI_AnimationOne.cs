using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Powers;

/// <summary>Stills the bag on the unlock panel and lets the power out of it.</summary>
public sealed class PowerUnlockPanelUI_AnimationOne : Component
{
    public required Animator aniamtor;
    public required Tween tween;

    public void TriggerBagAnimation()
    {
        aniamtor.SetBool("Dummy", false);
        tween.Play();
    }
}

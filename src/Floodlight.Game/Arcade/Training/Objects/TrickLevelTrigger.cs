/*
 * Answers to the Trick tag on the collider or on its body, and not to the ball's tag. One crossing
 * shows the trick's buttons, hides the old controls and obstacles, and changes how Player is
 * moved.
 */
using Floodlight.Platform.Animation;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Reached by a trick marker: swaps the controls for the trick's and clears the way.</summary>
public sealed class TrickLevelTrigger : Component, ITriggerEntered
{
    public Animator? Player;
    public SceneObject? buttonToActivate, buttonToActivateA, buttonToDeactivate, objectToEnableA;
    public SceneObject? objectTodisable, objectTodisableA, objectTodisableB, objectTodisableC, gameobjToDestroy;
    public bool disableMeOnTrigger = true;

    public void OnTriggerEntered(Collider other)
    {
        if (!Touches.Is(other, TrainingTags.Trick)) return;

        buttonToActivate?.Active = true;
        buttonToActivateA?.Active = true;
        // gameobjToDestroy is only made inactive, like the rest. Null entries are skipped, so a
        // level fills in just what it needs.
        foreach (var off in (SceneObject?[])[buttonToDeactivate, objectTodisable, objectTodisableA, objectTodisableB, objectTodisableC, gameobjToDestroy])
            off?.Active = false;
        objectToEnableA?.Active = true;
        // From here the clips' root motion no longer moves Player.
        Player?.AppliesRootMotion = false;
        if (disableMeOnTrigger) Object.Active = false;
    }
}

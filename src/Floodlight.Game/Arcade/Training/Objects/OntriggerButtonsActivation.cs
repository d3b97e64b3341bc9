/*
 * Acts as a switch with two ways in, told apart by the tag of what enters. A collider tagged
 * ActivateButton only shows buttonToActivate, and the object then goes inactive. The ball runs the
 * whole change: time scale, buttons and objects, then a branch on the level number for cameras,
 * keepers and the second footballer's kick. Starting kick forces are set earlier, in OnStarted, so
 * they hold before anything crosses.
 */
using Floodlight.Game.Arcade.Training.Players;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>The ball crossing it swaps controls and objects, and in some levels sets kick forces, keepers and cameras going.</summary>
public sealed class OntriggerButtonsActivation : Component, ITriggerEntered
{
    const float SlowMotion = 0.7f;
    /// <summary>
    /// Values for kickForce, which a pass halves: at 80 a pass gets 40 forward, about what a full
    /// kick gets at 38.
    /// </summary>
    const float LongPassForce = 80, ShotForce = 38;

    public SceneObject? buttonToActivate, buttonToDeactivate, objectToEnableA;
    public SceneObject? objectTodisable, objectToisableA, objectToisableB, objectToisableC, gameobjToDestroy;
    public MyPlayerController? MyPlayerController, MyPlayerController2;
    public bool slowmo;
    public Animator[] animator = [];

    protected override void OnStarted()
    {
        if (Touches.Level == 10) MyPlayerController?.kickForce = LongPassForce;
        else if (Touches.Level is 2 or 8) MyPlayerController?.kickForce = ShotForce;
    }

    public void OnTriggerEntered(Collider other)
    {
        if (Touches.Is(other, TrainingTags.ActivateButton))
        {
            buttonToActivate?.Active = true;
            Object.Active = false;
            return;
        }

        if (!Touches.IsBall(other)) return;

        // Stays at 0.7 after this object goes inactive; the panel buttons, such as RestartButton,
        // set it back to 1.
        if (slowmo) Time.Scale = SlowMotion;
        buttonToActivate?.Active = true;
        // Runs between the two activations, so an object named in both groups ends off if it is
        // buttonToActivate and on if it is objectToEnableA.
        foreach (var off in (SceneObject?[])[buttonToDeactivate, objectTodisable, objectToisableA, objectToisableB, objectToisableC, gameobjToDestroy])
            off?.Active = false;
        objectToEnableA?.Active = true;

        var (level, levels) = (Touches.Level, LevelsManager.instance);
        if (level != 10) Touches.Play(sounds => sounds.particleTriggerSound);
        if (level == 10)
        {
            levels?.VirtualCamera.Active = false;
            levels?.VirtualCamera10?.Active = true;
            MyPlayerController2?.kickForce = ShotForce;
        }
        else if (level is 2 or 15)
        {
            foreach (var keeper in animator)
            {
                keeper.Play(TrainingClips.Jump);
                keeper.SetBool(TrainingClips.JumpFlag, true);
            }

            (level == 2 ? levels?.VirtualCamera11 : levels?.VirtualCamera15)?.Active = false;
            (level == 2 ? levels?.VirtualCamera11A : levels?.VirtualCamera15A)?.Active = true;
        }
        else if (level == 8)
        {
            levels?.VirtualCamera11?.Active = false;
            levels?.VirtualCamera13A?.Active = true;
        }

        Object.Active = false;
    }
}

/*
 * Chains course lines through nextLineToActivate, which may be null, as for a line with none after
 * it.
 */
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>One line of a course: the ball crossing it lights the next.</summary>
public sealed class OntriggerLinesActivation : Component, ITriggerEntered
{
    public SceneObject? nextLineToActivate;
    /// <summary>
    /// When false, the line stays active and each new crossing by the ball runs the whole step
    /// again.
    /// </summary>
    public bool disableMeOnTrigger = true;

    public void OnTriggerEntered(Collider other)
    {
        if (!Touches.IsBall(other)) return;

        nextLineToActivate?.Active = true;
        if (Touches.Level == 12) Touches.Play(sounds => sounds.blueLineTriggerSound);
        if (disableMeOnTrigger) Object.Active = false;
    }
}

/*
 * Level and tag together choose the path. In level 9 the ball swaps two objects at once. In level
 * 6 a BallTaken collider shows objectToEnable, and SecondHalf follows 2.7 seconds later to hide
 * it, set up the second half and move the footballer.
 */
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>Opens the second half of a two-part level: in level 9 when the ball arrives, in level 6 once the ball is won.</summary>
public sealed class OntriggerForAttack : Component, ITriggerEntered
{
    const float SecondHalfDelay = 2.7f;

    public SceneObject? objectToEnable, objectToEnable2, objectToDisable;
    public SceneObject? playerFromFirstHalf, CharcterNewPosition;

    public void OnTriggerEntered(Collider other)
    {
        if (Touches.Level == 9 && Touches.IsBall(other))
        {
            objectToEnable2?.Active = true;
            objectToDisable?.Active = false;
        }
        else if (Touches.Level == 6 && Touches.Is(other, TrainingTags.BallTaken))
        {
            objectToEnable?.Active = true;
            After(SecondHalfDelay, SecondHalf);
        }
    }

    void SecondHalf()
    {
        // Level 6 needs objectToEnable: without it neither the set-up nor the next objective
        // follows.
        if (objectToEnable is null) return;

        objectToEnable.Active = false;
        objectToDisable?.Active = false;
        LevelsManager.instance?.IngameSettingForLevel6();
        // Enabled between the two level 6 settings calls, so the second one runs with this object
        // already active.
        objectToEnable2?.Active = true;
        LevelsManager.instance?.IngameSettingForLevel6_2();
        // Both must be set, or he stays where the first half left him.
        if (playerFromFirstHalf is not null && CharcterNewPosition is not null)
            (playerFromFirstHalf.Position, playerFromFirstHalf.Rotation) = (CharcterNewPosition.Position, CharcterNewPosition.Rotation);
        LevelsManager.instance?.TriggerNextOjective();
        Object.Active = false;
    }
}

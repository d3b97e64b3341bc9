using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>The end of a level: the ball wins it, an opponent fails it. Only those two use it up.</summary>
public sealed class LevelFinishTrigger : Component, ITriggerEntered
{
    /// <summary>The levels whose finish is heard as the ball hitting the net.</summary>
    public static readonly int[] NetLevels = [2, 5, 6];

    public SceneObject? winParticle, failParticle;

    public void OnTriggerEntered(Collider other)
    {
        if (Touches.IsBall(other))
        {
            winParticle?.Active = true;
            if (NetLevels.Contains(Touches.Level)) Touches.Play(sounds => sounds.netBallHit);
            TrainigGameManager.instance?.GameWin();
        }
        else if (Touches.Is(other, TrainingTags.Opponent))
        {
            failParticle?.Active = true;
            TrainigGameManager.instance?.GameFail();
        }
        else return;

        Object.Active = false;
    }
}

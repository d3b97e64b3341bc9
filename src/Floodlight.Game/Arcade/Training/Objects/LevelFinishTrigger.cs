using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>The end of a level: the ball wins it, an opponent fails it. Only those two use it up.</summary>
public sealed class LevelFinishTrigger : Component, ITriggerEntered
{
    public SceneObject? winParticle, failParticle;

    public void OnTriggerEntered(Collider other)
    {
        if (Touches.IsBall(other))
        {
            winParticle?.Active = true;
            if (Touches.Level is 2 or 5 or 6) Touches.Play(sounds => sounds.netBallHit);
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

using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Turns;

/// <summary>Lets the outcome of a kick be seen, then ends the kick and resets the scene.</summary>
public sealed class AutoResetAfterShootFinish : Component
{
    public float resetAfter = 1.5f;
    public bool RandomNewPos;

    protected override void OnStarted()
    {
        RandomNewPos = true;
        GoalDetermine.EventFinishShoot += OnShootFinished;
        Shoot.EventDidPrepareNewTurn += OnNewTurn;
    }

    void OnShootFinished(bool isGoal, Area area) =>
        RunAfter.runAfter(Object, () => DemoShoot.share.Reset(RandomNewPos), resetAfter, RunAfter.TaskType.FinishTask);

    void OnNewTurn() => RunAfter.removeTasks(Object);
}

using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Turns;

/// <summary>Has the computer kick, three or four seconds after the ball is placed, while the player keeps goal.</summary>
public sealed class DemoGoalKeeper : Component
{
    public static DemoGoalKeeper share { get; private set; } = null!;

    /// <summary>Whether the scene opens with the player in goal.</summary>
    public bool forceGKAtInit = true;

    public bool AutoShoot { get; set; }

    protected override void OnCreated()
    {
        share = this;
        AutoShoot = forceGKAtInit;
        Shoot.EventDidPrepareNewTurn += OnNewTurn;
    }

    protected override void OnStarted() => Run(TakeSides());

    IEnumerable<Wait> TakeSides()
    {
        yield return Wait.NextFrame;
        GoalKeeperHorizontalFly.share.IsAIControl = !forceGKAtInit;
        SwitchCamera.share.IsFront = !forceGKAtInit;
    }

    void OnNewTurn()
    {
        if (AutoShoot) RunAfter.runAfter(Object, ShootAI.shareAI.shoot, Dice.Range(3, 5), RunAfter.TaskType.NewTask);
    }
}

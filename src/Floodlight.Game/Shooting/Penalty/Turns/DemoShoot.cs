/*
 * Puts the scene back between kicks. Reset moves the ball first, then resets slow motion, the
 * keeper, goal detection, the wall and the camera around it. Whether a wall stands is remembered
 * from one reset to the next, so a wall asked for once is stood again at each new ball position
 * until the flag is cleared.
 */
using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Turns;

/// <summary>Puts ball, keeper, wall and camera back for the next kick.</summary>
public sealed class DemoShoot : Component
{
    public static DemoShoot share { get; private set; } = null!;

    public int initialGKLevel;

    /// <summary>Setting it stands the wall before the ball, or takes it away.</summary>
    public bool IsWallKick
    {
        get;
        set
        {
            field = value;
            PlaceWall();
        }
    }

    public void Reset(bool randomPosition)
    {
        var shot = Shoot.share;
        // The ball must be in place before PlaceWall runs, because the wall is set from the ball's
        // position.
        if (randomPosition) shot.reset();
        else shot.reset(shot._ballPostitionX, shot._ballPostitionZ);

        SlowMotion.share.reset();
        GoalKeeperHorizontalFly.share.reset();
        GoalKeeper.share.reset();
        GoalDetermine.share.reset();
        PlaceWall();
        CameraManager.share?.reset();
    }

    public void OnClick_NewTurnRandomPosition() => Reset(true);

    public void OnClick_NewTurnSamePosition() => Reset(false);

    protected override void OnCreated() => share = this;

    protected override void OnStarted() => Run(ApplyInitialLevel());

    IEnumerable<Wait> ApplyInitialLevel()
    {
        yield return Wait.NextFrame;
        GoalKeeperLevel.share.setLevel(initialGKLevel);
    }

    void PlaceWall()
    {
        // Without a shared wall both lines do nothing, but the flag is kept and takes effect at
        // the next reset.
        Wall.share?.IsWall = IsWallKick;
        if (IsWallKick) Wall.share?.setWall(Shoot.share._ball.Object.Position);
    }
}

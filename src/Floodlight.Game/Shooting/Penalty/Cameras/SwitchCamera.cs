/*
 * Setting IsFront switches the whole view at once: it activates one camera object and deactivates
 * the other, then sets the alpha of the keeper, net and pole materials and passes the same flag to
 * the wall. Both toggle handlers only assign this property.
 */
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Cameras;

/// <summary>Swaps between the kicker's view and the keeper's, in which keeper, goal and wall are see-through.</summary>
public sealed class SwitchCamera : Component
{
    const float KeeperAlpha = 0.9f, NetAlpha = 0.13f, PoleAlpha = 0.8f;

    public static SwitchCamera share { get; private set; } = null!;

    public required SceneObject _cameraFront, _cameraBack;
    public required Material _matGK1, _matGK2, _matGK3, _matBackNetGoal, _matSideNetGoal, _matPoleGoal;

    /// <summary>
    /// The initial true goes straight to the backing field without running the setter, so cameras
    /// and materials keep their scene state until the first assignment.
    /// </summary>
    public bool IsFront
    {
        get;
        set
        {
            field = value;
            (_cameraFront.Active, _cameraBack.Active) = (value, !value);
            _matGK1.Alpha = _matGK2.Alpha = _matGK3.Alpha = value ? 1 : KeeperAlpha;
            _matBackNetGoal.Alpha = _matSideNetGoal.Alpha = value ? 1 : NetAlpha;
            _matPoleGoal.Alpha = value ? 1 : PoleAlpha;
            Wall.share?.setWallAlpha(value);
        }
    } = true;

    public void OnToggle_BeGoalKeeper(bool val) => IsFront = !val;

    public void onValueChange_FrontCamera(bool val) => IsFront = val;

    protected override void OnCreated() => share = this;
}

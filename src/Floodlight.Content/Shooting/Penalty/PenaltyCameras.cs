/*
 * Creates the two cameras, the components that steer and switch them, and the slow motion. It
 * needs the finished goal and keeper, because SwitchCamera is given the materials of the net, the
 * frame and the keeper's kit.
 */
using Floodlight.Art.Figures;
using Floodlight.Art.Grounds;
using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The view from behind the kicker, and the view through the net for the player in goal.</summary>
static class PenaltyCameras
{
    /// <summary>Vertical degrees at 16:9, in either shape: a taller window keeps that view across and sees more above and below.</summary>
    const int FieldOfView = 27;

    public static void Build(Goalmouth goal, Figure keeper)
    {
        // With the ball at z = -15, this place is 8 behind it, which agrees with
        // cameraMainDistanceToBall below.
        var front = new SceneObject("Kicker's camera") { Tag = Camera.MainTag, Position = new(0, 2.2f, -23) }.With(new SmoothLookAt { damping = 3 });
        // Both objects carry the main camera's tag, so this one starts inactive to leave a single
        // main camera in use.
        var back = new SceneObject("Keeper's camera") { Tag = Camera.MainTag, Active = false }.With(new Camera { FieldOfView = 46 });
        // The materials are taken by position: the kit mesh must have at least three and the net
        // at least two, with the back of the net first and its sides second. A change of order in
        // either model has to be followed here.
        new SceneObject("Cameras").With(
            new CameraManager
            {
                _cameraMain = front,
                _cameraBack = back,
                _camerasMain = [front.Add(new Camera())],
                cameraMainDistanceToBall = -8,
                cameraMainY = 2.3f,
                yBackCamera = 2.9f,
                _FOVportrait = FieldOfView,
                _FOVlandscape = FieldOfView,
                testXZ = 0.62f,
                testY = 3.2f,
            },
            new SwitchCamera
            {
                _cameraFront = front,
                _cameraBack = back,
                _matGK1 = keeper.KitMesh.Materials[0],
                _matGK2 = keeper.KitMesh.Materials[1],
                _matGK3 = keeper.KitMesh.Materials[2],
                _matBackNetGoal = goal.Net.Materials[0],
                _matSideNetGoal = goal.Net.Materials[1],
                _matPoleGoal = goal.Frame.Material,
            });
        new SceneObject("Slow motion").Add(new SlowMotion { _slowMotionRange = 4.2f, _slowMotionTimeScale = 0.2f, _slowMotionTime = 1.6f });
    }
}

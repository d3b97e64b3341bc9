/*
 * Photographs every motion in MotionLibrary as strips of frozen moments, with up to three motions
 * on a sheet. Show picks a look for each shelf and splits its motions into sheets; Strips opens
 * one scene per motion and, for each viewpoint and moment, sets the pose, steps the scene, places
 * the ball and aims the camera. The step must come before the seats and bones are read, as their
 * positions follow from the pose.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Modelling;
using Floodlight.Art.Motions;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>
/// Each motion as a strip of eight frames, from the side and from the front. The ball shows where it is met or held.
/// </summary>
sealed class MotionExhibit : IExhibit
{
    /// <summary>
    /// A sheet has as many columns as there are frames, so each strip fills one row.
    /// </summary>
    const int Frames = 8, MotionsASheet = 3;
    const float BallSize = 0.22f;

    static readonly Vector3[] Viewpoints = [new(9, 1.5f, 0), new(-2.5f, 1.8f, 8.6f)];

    public void Show(Studio studio)
    {
        foreach (var shelf in MotionLibrary.Shelves)
        {
            // Motions from Keeping and Dives are shown on a keeper, all others on an outfield
            // player.
            var look = shelf.Key == typeof(Keeping) || shelf.Key == typeof(Dives)
                ? Appearance.Keeper(1) : Appearance.Player(0, Kits.Home, 9);
            foreach (var (page, motions) in shelf.Chunk(MotionsASheet).Index())
            {
                using var sheet = studio.Sheet($"motions-{shelf.Key.Name.ToLowerInvariant()}-{page + 1}", Frames);
                foreach (var motion in motions) Strips(studio, sheet, motion, look);
            }
        }
    }

    static void Strips(Studio studio, ContactSheet sheet, Motion motion, Appearance look)
    {
        var figure = studio.OpenLit(() => new Figure(null, look));
        var player = figure.Object.Add(new ClipPlayer(motion));
        var ball = new SceneObject("Ball") { LocalScale = new(BallSize) }.Add(new MeshRenderer(Shapes.Sphere, new Material()));
        // The speed is then set to 0, so that the pose comes from NormalizedTime alone and not
        // from the time that passes in a step.
        var (left, right) = (figure.AddBallSeat(BodySide.Left), figure.AddBallSeat(BodySide.Right));
        (player.Rig.LoopOffset, player[motion.Name].Speed) = (0, 0);

        // The scene's sun lights figures that face -z.
        var facing = player.Object.Rotation = Quaternion.Euler(0, 180, 0);
        foreach (var viewpoint in Viewpoints)
        {
            // A loop stops at 7/8 of its length, since its end would repeat its start. With a
            // contact at 0.4 s in a motion of 1 s, the moments are 0.1, 0.2, 0.3 and 0.4, then
            // evenly on to about 0.92.
            foreach (var time in Moments(motion))
            {
                player.Play(motion.Name);
                player[motion.Name].NormalizedTime = time / motion.Length;
                player.Object.Position = facing * motion.Movement!.Travel(time);
                studio.Step();

                // The ball counts as held when the left and right seats nearly meet, within 0.22 /
                // 3, or about 0.07.
                var held = motion.Ball != default && Vector3.Distance(left.Position, right.Position) < BallSize / 3;
                // The exact comparison works because the fourth moment is Contact times 4 / 4.
                // Before contact only a ball near the ground is shown; a higher one appears just
                // at the contact.
                var awaited = time == motion.Contact || time < motion.Contact && motion.Ball.Y < BallSize;
                var juggled = motion == Kicks.KickUp;
                ball.Enabled = held || juggled || motion.Ball != default && awaited;
                ball.Object.Position = held ? right.Position : facing * (juggled ? Kicks.KickUpBall.Evaluate(time) : motion.Ball);

                var hips = player.Rig.Bones[Humanoid.Pelvis].Position;
                // Follows the hips by half their height, so a jump or a fall still shows: hips at
                // 1 give 1.1, hips at 0.4 give 0.8.
                var middle = hips with { Y = 0.6f + hips.Y / 2 };
                studio.Aim(middle + facing * viewpoint, middle, fieldOfView: 14.5f);
                sheet.Add($"{motion.Name} {time:0.00}", studio.Photograph(220, 216));
            }
        }
    }

    /// <summary>Evenly spread; a contact is the fourth.</summary>
    static IEnumerable<float> Moments(Motion motion) => Enumerable.Range(0, Frames).Select(frame =>
        motion.Loops ? motion.Length * frame / Frames
        : motion.Contact <= 0 || motion.Contact >= motion.Length ? motion.Length * frame / (Frames - 1)
        : frame <= 3 ? motion.Contact * ((frame + 1) / 4f) : float.Lerp(motion.Contact, motion.Length, (frame - 3) / 4.6f));
}

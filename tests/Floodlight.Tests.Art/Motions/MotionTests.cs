/*
 * Samples motions at chosen times and compares joints with the ball, the ground or the step
 * before. Kicks and gaits go through Joint, which adds the motion's travel to its pose, while the
 * check for sinking and snapping reads the bare poses. Catches and throws are played on a real
 * figure in a stage, because the ball's seat belongs to the figure and not to the motion.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Gallery;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Art.Motions;

public sealed class MotionTests
{
    const float Tick = 1 / 240f;

    [Fact]
    public void TheFootIsAtTheBallAtEveryKicksContactHoweverItIsReworked()
    {
        Motion[] kicks = [.. MotionLibrary.Shelves[typeof(Kicks)], Duels.SlideTackle, Keeping.DropKick, Keeping.GoalKick];
        Assert.All(kicks, kick =>
        {
            // Reworks the kick in two ways, retimed in mirror image and then cut, stretched and
            // aimed at another ball, to show that contact time and ball place are carried along.
            // Mirroring swaps the kicking foot, hence the left side.
            Check(kick, BodySide.Right);
            Check(kick.Mirrored.WithContactAt(1.3f, length: 1.5f), BodySide.Left);
            Check(kick.Section(0.1f, kick.Length).Lasting(3).WithBallAt(new(0, 0, 0.8f)), BodySide.Right);
        });

        static void Check(Motion kick, BodySide side)
        {
            // Takes the point halfway between foot and toe joints as the part that strikes.
            var middle = (Joint(kick, kick.Contact, side, Humanoid.Foot) + Joint(kick, kick.Contact, side, Humanoid.Toe)) / 2;
            Assert.True(Vector3.Distance(middle, kick.Ball) < 0.15f, $"{kick.Name}: foot {middle}, ball {kick.Ball}");
        }
    }

    [Fact]
    public void TheHandHoldsTheBallAtEveryCatchAndThrow()
    {
        Motion[] motions =
        [
            .. MotionLibrary.Shelves[typeof(Dives)], .. MotionLibrary.Shelves[typeof(ThrowIns)], Keeping.CatchLow,
            Keeping.CatchMiddle,
            Keeping.CatchHigh, Keeping.Scoop, Keeping.Hold, Keeping.OverarmThrow, Keeping.UnderarmThrow, Dives.To(-1.4f, 1.6f),
        ];
        Assert.All(motions, motion =>
        {
            using var stage = new Stage();
            var figure = new Figure(null, Appearance.Keeper(0));
            var player = figure.Object.Add(new ClipPlayer(motion) { PlaysWhenEnabled = motion.Name });
            (player[motion.Name].NormalizedTime, figure.Rig.LoopOffset) = (motion.Contact / motion.Length, 0);
            var seat = figure.AddBallSeat(BodySide.Right).Position;
            Assert.True(Vector3.Distance(seat, motion.Ball) < 0.08f, $"{motion.Name}: seat {seat}, ball {motion.Ball}");
        });
    }

    [Fact]
    public void AGaitsPlantedFootNeitherHoversNorSlides()
    {
        Motion[] walks = [Gaits.Walk, Gaits.At(0.5f), Gaits.At(1.9f)];
        Assert.All([.. MotionLibrary.Shelves[typeof(Gaits)], .. walks, Keeping.ShuffleLeft, Gaits.At(2), Gaits.At(11)], gait =>
        {
            // The part of the cycle in which the right foot is flat or on its toes.
            var (from, to) =
                walks.Contains(gait) ? (0.19f * gait.Length, 0.59f * gait.Length) : (0.11f * gait.Length, 0.17f * gait.Length);
            // Flattens only the reference point. The toe keeps its height below, so one distance
            // catches both hovering and sliding.
            var planted = Joint(gait, from, BodySide.Right, Humanoid.Toe) with { Y = 0 };
            for (var time = from; time < to; time += Tick)
            {
                var toe = Joint(gait, time, BodySide.Right, Humanoid.Toe);
                Assert.True(Vector3.Distance(toe, planted) < 0.005f, $"{gait.GroundSpeed} m/s at {time}: {toe}, not {planted}");
            }
        });
    }

    [Fact]
    public void NothingSinksIntoTheGroundOrSnapsRound()
    {
        const float FastestTurn = 3600;
        Assert.All(MotionLibrary.All, motion =>
        {
            // A loop is first compared with its own end, which tests the seam; other motions start
            // from their first pose and so with no turn.
            var before = motion.PoseAt(motion.Loops ? motion.Length : 0);
            for (var time = 0f; time <= motion.Length; time += Tick)
            {
                var pose = motion.PoseAt(time);
                for (var bone = 0; bone < pose.Rotations.Length; bone++)
                {
                    var (height, turn) =
                        (pose.Locate(bone).Position.Y, Quaternion.Angle(before.Rotations[bone], pose.Rotations[bone]));
                    // At 3600 degrees a second and 240 steps, a bone may turn less than 15 degrees
                    // per step.
                    if (height > -0.015f && turn < FastestTurn * Tick) continue;

                    Assert.Fail($"At {time} s, {Humanoid.Skeleton.Bones[bone].Name} is {height} m up and turns {turn}°");
                }

                before = pose;
            }
        });
    }

    /// <summary>
    /// Needs a motion with a Movement. In a gait the planted foot slides back within the pose while
    /// the travel goes forward, so it stands still only in their sum.
    /// </summary>
    static Vector3 Joint(Motion motion, float time, BodySide side, int bone) =>
        motion.PoseAt(time).Locate(Humanoid.Of(side, bone)).Position + motion.Movement!.Travel(time);
}

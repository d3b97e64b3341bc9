/*
 * Tests the animator on a stick figure: events, transitions, layers, blending, root motion,
 * reaching hands and the cost of a frame. Animate puts the model, the diary and an animator on one
 * object, and the stage then moves time on. Clips made by Lift hold the first bone at a given
 * height, so Height tells which clip is showing or how far two are mixed. Clip events and the
 * Noting behaviour write to the diary, whose entries show what happened and in which order.
 */
using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Platform.Animation.StickFigure;

namespace Floodlight.Tests.Platform.Animation;

public sealed class AnimatorTests : IDisposable
{
    readonly Stage stage = new();
    readonly Diary diary = new();

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(60, 1 / 60f)]
    [InlineData(3, 1 / 3f)]
    public void EventsAndExitsComeOnceAndInOrderHoweverLongTheFrames(int frames, float seconds)
    {
        // The later event is added first, yet the diary must follow clip time. The one at 0.1 lies
        // on the clip's very end and must not be lost when the state is left there.
        var kick = Lift("kick", 1, 0.1f).WithEvent<Diary>(0.1f, d => d.Add("end")).WithEvent<Diary>(0, d => d.Add("start"));
        var idle = Lift("idle", 0, 0.25f, loops: true).WithEvent<Diary>(0.1f, d => d.Add("lap"));
        var animator = Animate(new AnimationController()
            .State("wait", null, Go.To("kick").On("Kick"))
            .State("kick", kick, Go.To("land").AtEnd())
            .State("land", Lift("land", 2, 0.2f), Go.To("idle").At(0.5f)).With(() => new Noting(diary))
            .State("idle", idle));

        animator.SetTrigger("Kick");
        stage.Step(frames, seconds);

        // Of the second played, kick takes 0.1 s and land another 0.1 s, half its length. The 0.8
        // s left for idle pass its event at 0.1, 0.35 and 0.6, hence three laps.
        Assert.Equal(["start", "end", "entered", "left", "lap", "lap", "lap"], diary.Entries);
        Assert.Equal(0.8f / 0.25f, animator.CurrentState().NormalizedTime, 0.01f);
        // The transition uses the trigger up.
        Assert.False(animator.GetBool("Kick"));
        Assert.NotNull(animator.Behaviour<Noting>());
    }

    [Fact]
    public void ALayerCoversThoseBelowUntilItIsBackInAnEmptyState()
    {
        var grab = Lift("grab", 5).WithCurve("Weight", new((0, 0), (1, 1)));
        // The top layer waves only from bone 3 down, so its 9 must not reach the first bone, where
        // Height is read.
        var animator = Animate(new AnimationController()
            .State("idle", Lift("idle", 1, loops: true))
            .Layer().State("New State").State("grab", grab, Go.To("New State").AtEnd()).FromAnyState(Go.To("grab").On("Grab"))
            .Layer(StickFigure.Skeleton.Branch(3)).State("wave", Lift("wave", 9, loops: true)));

        for (var frame = 0; frame < 30; frame++)
        {
            // Asked again each frame, grab must not start over: after 30 frames, half a second,
            // its curve stands at 0.5.
            animator.SetTrigger("Grab");
            stage.Step();
        }

        Expect.All(Height(animator).Is(5), MathF.Round(animator.GetFloat("Weight"), 2).Is(0.5f));
        stage.Wait(1);
        Assert.True(animator.IsIn("New State", layer: 1));
        Expect.All(Height(animator).Is(1), animator.GetFloat("Weight").Is(0));
    }

    [Theory]
    [InlineData(-1, 0, 0, 1)]
    [InlineData(0.25f, 0, 0.5f, 1.5f)]
    [InlineData(1, 0.5f, 4, 3)]
    [InlineData(3, 3, 6, 3)]
    public void ABlendTreeMixesPosesAndLengths(float x, float y, float height, float length)
    {
        // Worked for x = 0.25 and y = 0: the height is a quarter of 2, or 0.5, and the length 0.75
        // * 1 + 0.25 * 3 = 1.5. Values outside 0 to 1 take the nearest end.
        var far = BlendTree.By("y", (0, Lift("low", 2, 3)), (1, Lift("high", 6, 3)));
        var animator = Animate(new AnimationController().State("save", BlendTree.By("x", (0, Lift("near", 0)), (1, far))));
        animator.SetFloat("x", x);
        animator.SetFloat("y", y);

        Assert.Equal(length, animator.CurrentState().Length, 0.001f);
        stage.Step();
        Assert.Equal(height, Height(animator), 0.001f);
    }

    [Fact]
    public void PlayStartsPartWayAndAnOverrideKeepsThePlace()
    {
        var save = Lift("save", 1).WithEvent<Diary>(0.2f, d => d.Add("skipped"));
        var controller = new AnimationController().State("idle").State("save", save, Go.To("idle").AtEnd());
        var animator = Animate(controller);

        animator.Play("save", 0.5f);
        // Swapping the clip must keep the place: 0.5 and 15 frames of a sixtieth make 0.75.
        // Playing the state that is already running does not restart it either.
        animator.Controller = controller.Overriding("save", Lift("other", 7));
        stage.Step(15);
        animator.Play("save");
        Assert.Equal(0.75f, animator.CurrentState().NormalizedTime, 0.01f);
        Assert.Equal(7, Height(animator));

        // A start beyond the end leads to the exit on the next step.
        animator.Play("save", 1.4f);
        stage.Step();
        Assert.True(animator.IsIn("idle"));
        Assert.Empty(diary.Entries);
        Assert.Throws<ArgumentException>(() => animator.Play("missing"));
    }

    [Fact]
    public void RootMotionMovesTheObjectAcrossLaps()
    {
        var animator = Animate(new AnimationController().State("run", Lift("run", 0, 0.4f, loops: true)));
        animator.AppliesRootMotion = true;
        animator.Object.EulerAngles = new(0, 90, 0);
        stage.Wait(1.5f);

        // The quarter turn makes forward point along x. Covering 3 m in 1.5 s takes 3.75 laps, so
        // the start of a lap must not throw the object back.
        Assert.Equal(0, Vector3.Distance(new(3, 0, 0), animator.Object.Position), 0.01f);
    }

    [Fact]
    public void AHandReachesItsGoalAndLetsGoWhenNoLongerAsked()
    {
        var animator = Animate(new AnimationController().State("idle"));
        var (hand, goal) = (animator.Rig[Limb.LeftHand], new Vector3(10.3f, 1.2f, 0.2f));
        animator.Object.Position = new(10, 0, 0);
        // Taken after the object is moved, as it is a world position.
        var hanging = hand.Position;
        for (var frame = 0; frame < 20; frame++)
        {
            // The request is repeated each frame because it lapses once it is no longer made,
            // which the end of the test relies on.
            animator.Ik.Reach(Limb.LeftHand, goal, 2);
            animator.Ik.LookAt(new(15, 1.1f, 5));
            stage.Step();
        }

        Assert.Equal(0, Vector3.Distance(goal, hand.Position), 0.001f);
        // The point looked at is 5 m to the side and 5 m ahead, which makes 45 degrees.
        Assert.Equal(45, animator.Rig.Head.EulerAngles.Y, 0.5f);
        stage.Wait(0.5f);
        Assert.Equal(hanging, hand.Position);
    }

    [Fact]
    public void AnUnreadPoseIsNeverWorkedOutAndFramesAllocateNothing()
    {
        var movement = new Lifting(1);
        var walk = new AnimationClip("walk", 1) { Movement = movement, Loops = true };
        var animator = Animate(new AnimationController().State("move", BlendTree.By("Forward", (0, walk), (1, Lift("run", 2)))));
        // A few frames run first, so that what is allocated once at the start stays out of the
        // measurement.
        stage.Step(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Step(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(0, movement.Samples);

        _ = (Height(animator), animator.Rig.Head.Position);
        // Two bones were read but the clip was sampled once, so the pose is worked out on the
        // first read and kept for the second.
        Assert.Equal(1, movement.Samples);
    }

    /// <summary>
    /// The diary must sit on the animator's own object, where the clip events typed to Diary can
    /// find it.
    /// </summary>
    Animator Animate(AnimationController controller) => Model().With(diary).Add(new Animator(controller));

    static float Height(Animator animator) => animator.Rig.Bones[0].LocalPosition.Y;

    sealed class Diary : Component
    {
        public List<string> Entries { get; } = [];

        public void Add(string entry) => Entries.Add(entry);
    }

    sealed class Noting(Diary diary) : StateBehaviour
    {
        protected override void OnStateEntered(Animator animator) => diary.Add("entered");

        protected override void OnStateLeft(Animator animator) => diary.Add("left");
    }
}

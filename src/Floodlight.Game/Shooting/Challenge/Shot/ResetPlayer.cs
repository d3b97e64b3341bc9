using System.Numerics;
using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Challenge.Shot;

/// <summary>Puts the kicker back on his standing point for each turn, and lets his animation run only around the kick.</summary>
public sealed class ResetPlayer : Component
{
    /// <summary>Seconds that the kicker's animation runs on after the ball leaves.</summary>
    const float FollowThrough = 0.75f;

    const float ResetButtonSeconds = 1;

    /// <summary>Degrees within which two turns count as the same.</summary>
    const float SameTurn = 0.5f;

    public static ResetPlayer instance { get; private set; } = null!;

    public required SceneObject Player, playerPoint;
    public SceneObject? Player1, Player1Point, playerPointBeforeFirstKick, playerPointAfterFirstKick;
    public SceneObject? ChangePositionButton, ControlsCanvas, TutorialHand, GoalMiss_HandlerObj;

    /// <summary>A camera that the frame recorder blinks off and on.</summary>
    public SceneObject? Cameeera;
    public SmoothLookAt? lookAtCamera;

    public bool allowReset = true, isResettingViaButton;

    /// <summary>The keeper has stopped the ball, and the near miss has been reported, in this kick.</summary>
    public bool stoppedByGK, CollidedWithHurdle;

    Animator Animator => Player.Get<Animator>();

    public void Anim()
    {
        lookAtCamera?.target = null;
        Animator.Enabled = true;
        CancelCalls(StopAnim);
        After(FollowThrough, StopAnim);
    }

    public void StopAnim() => Animator.Enabled = false;

    public void PlayerOff()
    {
        Player.Active = false;
        Player1?.Active = false;
    }

    public void ManuallyResetPlayer()
    {
        if ((isResettingViaButton ? playerPointAfterFirstKick : playerPointBeforeFirstKick) is { } point) playerPoint = point;
        Animator.Enabled = true;
    }

    public void EnableButtonResettingLogic() => Run(ClearButtonReset());

    /// <summary>After <paramref name="time"/> seconds puts the object and all below it on a layer, and 1.5 s later back on its own.</summary>
    public void ChangeLayer(SceneObject obj, Layer newLayer, float time) => Run(SwapLayer(obj, newLayer, time));

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (allowReset)
        {
            Player.Active = false;
            (Player.Position, Player.Rotation) = (playerPoint.Position, playerPoint.Rotation);
            if (Player1 != null && Player1Point != null) (Player1.Position, Player1.Rotation) = (Player1Point.Position, Player1Point.Rotation);
            Player.Active = true;
        }

        if (Vector3.Distance(Player.Position, playerPoint.Position) < 1e-3f
            && Quaternion.Angle(Player.Rotation, playerPoint.Rotation) < SameTurn) allowReset = false;
    }

    IEnumerable<Wait> ClearButtonReset()
    {
        yield return Wait.RealSeconds(ResetButtonSeconds);
        isResettingViaButton = false;
    }

    static IEnumerable<Wait> SwapLayer(SceneObject obj, Layer layer, float time)
    {
        const float backAfter = 1.5f;
        yield return Wait.Seconds(time);
        var own = obj.SelfAndDescendants().Select(each => (each, each.Layer)).ToList();
        foreach (var (each, _) in own) each.Layer = layer;
        yield return Wait.Seconds(backAfter);
        foreach (var (each, before) in own) each.Layer = before;
    }
}

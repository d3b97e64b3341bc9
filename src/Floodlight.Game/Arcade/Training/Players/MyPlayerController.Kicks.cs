using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Training.Players;

/// <summary>The buttons of the steered footballer: kick, pass, banana kick and trick, and the curled kick's flight.</summary>
public sealed partial class MyPlayerController
{
    /// <summary>Scaled seconds from the button to the foot meeting the ball.</summary>
    const float WindUp = 0.4f;

    const float KickLift = 0.2f, PassLift = 0.1f, PassShare = 0.5f;

    /// <summary>The waypoint legs share this many seconds; the last leg takes its share of one.</summary>
    const float WaypointSeconds = 1.5f;

    void Buttons()
    {
        if (Pad.Pressed("Kick")) Strike(Levels?.kickButton, Levels?.KickGlow, KickLift, 1);
        if (Pad.Pressed("Pass")) Strike(Levels?.passButton, Levels?.passGlow, PassLift, PassShare);
        if (Pad.Pressed("BananaKick"))
        {
            Highlights.SwitchOff(Levels?.bananaKickButton, Levels?.bananaGlow);
            animator.Play(TrainingClips.Kick);
            if (isPossessingBall) Run(Banana());
        }

        if (Pad.Pressed("Trick"))
        {
            Highlights.SwitchOff(Levels?.trickButton, Levels?.trickGlow);
            kickupTrick();
        }
    }

    void Strike(SceneObject? button, SceneObject? highlight, float lift, float share)
    {
        Highlights.SwitchOff(button, highlight);
        animator.Play(TrainingClips.Kick);
        if (isPossessingBall) Run(Kick(lift, share));
    }

    IEnumerable<Wait> Kick(float lift, float share)
    {
        yield return Wait.Seconds(WindUp);
        PlayKickSound();
        if (!isPossessingBall)
        {
            ballModel?.Find<Animator>()?.Enabled = false;
            yield break;
        }

        Release(ballOriginalParent);
        ballRb.AddImpulse((Object.Forward + Vector3.Up * lift) * kickForce * share);
    }

    IEnumerable<Wait> Banana()
    {
        yield return Wait.Seconds(WindUp);
        PlayKickSound();
        CurledKick(leftSwipeTargets, leftSwipeWaypoints);
    }

    public void LeftSwingKick()
    {
        leftswing = true;
        CurledKick(leftSwipeTargets, leftSwipeWaypoints);
    }

    public void RightSwingKick()
    {
        leftswing = false;
        CurledKick(rightSwipeTargets, rightSwipeWaypoints);
    }

    public void kickupTrick() => animator.Play(TrainingClips.Trick);

    public void PlayKickSound() => TrainingSoundManager.PlayKick();

    void CurledKick(List<SceneObject> targets, List<SceneObject> waypoints)
    {
        if (!isPossessingBall || targets.Count == 0) return;

        var target = targets[Dice.Game.Range(0, targets.Count)];
        Run(Curl(target.Position, [.. waypoints.Select(point => point.Position)]));
    }

    /// <summary>Through the waypoints and on to the target, in 1 to 1.5 seconds whatever the distances.</summary>
    IEnumerable<Wait> Curl(Vector3 target, Vector3[] waypoints)
    {
        ball.SetParent(null);
        ballRb.IsKinematic = false;
        if (waypoints.Length == 0) yield break;

        isPossessingBall = false;
        var start = ball.Position;
        var length = 0f;
        var from = start;
        foreach (var point in waypoints.Append(target))
            (length, from) = (length + Vector3.Distance(from, point), point);

        foreach (var point in waypoints)
        {
            foreach (var step in Leg(start, point, Vector3.Distance(start, point) / (length / WaypointSeconds))) yield return step;
            start = point;
        }

        foreach (var step in Leg(start, target, Vector3.Distance(start, target) / length)) yield return step;
        yield return Wait.NextFrame;
    }

    /// <summary>Ends on the leg's end exactly, in the frame in which its time runs out, so the next leg starts in that frame.</summary>
    IEnumerable<Wait> Leg(Vector3 from, Vector3 to, float seconds)
    {
        for (var elapsed = 0f; ;)
        {
            elapsed += Time.Delta;
            ball.Position = Vector3.Slerp(from, to, seconds > 0 ? Scalar.Clamp01(elapsed / seconds) : 1);
            if (elapsed >= seconds) yield break;

            yield return Wait.NextFrame;
        }
    }
}

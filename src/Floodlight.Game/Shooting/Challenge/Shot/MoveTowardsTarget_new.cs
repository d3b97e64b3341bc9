/*
 * Flies the ball to a target without a swipe and runs the turn around that flight. A click hides
 * the controls, picks the nearest active target and starts two things that run independently: the
 * arc, steered on each physics step through the flight field, and a chain of timers for the
 * kicker, the camera and the next turn. The flight field is null when no arc is being flown.
 */
using System.Numerics;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Penalty.Cameras;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Challenge.Shot;

/// <summary>The auto-shot: flies the ball on a rising arc to the nearest target, then readies a new turn.</summary>
public sealed class MoveTowardsTarget_new : Component
{
    const float FindTargetsAfter = 1, KickerOffAfter = 0.75f, NewTurnAfter = 2, ButtonBackAfter = 1;

    public float curveHeightMultiplier = 2, curveSpeed = 2;
    public SceneObject? AutoShootButton, HandTut;
    public required SceneObject Player;
    public SmoothLookAt? lookAtCamera;

    public IReadOnlyList<SceneObject> targets { get; private set; } = [];
    public bool isMoving { get; private set; }

    /// <summary>The arc being flown: from, over, to, and when it began.</summary>
    (Vector3 Start, SceneObject End, Vector3 LastEnd, float Began)? flight;

    Body Ball => Object.Get<Body>();

    public void MoveTowardsTargetOnClick()
    {
        // The flag is held by the timers, not by the flight: it clears 3 seconds after the click,
        // 2 for the new turn and 1 more for the button.
        if (isMoving) return;

        AutoShootButton?.Active = false;
        HandTut?.Active = false;
        Player.Get<Animator>().Enabled = true;
        isMoving = true;
        FlyToNearest();
        After(KickerOffAfter, () => Player.Active = false);
        lookAtCamera?.target = null;
        CameraManager.share?.MoveCameraWhenShoot();
        After(NewTurnAfter, () =>
        {
            lookAtCamera?.target = Player;
            Player.Active = true;
            ChallengeTurns.instance?.NewTurn();
            After(ButtonBackAfter, () =>
            {
                AutoShootButton?.Active = true;
                isMoving = false;
            });
        });
    }

    /// <summary>The active target nearest the ball; the first of equals.</summary>
    public SceneObject? Nearest() => targets.Where(target => target.Exists && target.IsActiveInHierarchy)
        .MinBy(target => Vector3.Distance(target.Position, Object.Position));

    /// <summary>
    /// Until this search has run the list is empty, and a click then finds no target although its
    /// timers still run.
    /// </summary>
    protected override void OnStarted() => After(FindTargetsAfter, () => targets = Scene.FindAllTagged("Targetpos"));

    /// <summary>Steers by velocity, so that the ball still strikes what lies on its arc.</summary>
    protected override void OnPhysicsStep()
    {
        if (flight is not { } arc) return;

        // A target destroyed in flight is replaced by its last known position, so the arc can
        // still be finished.
        var end = arc.End.Exists ? arc.End.Position : arc.LastEnd;
        // Share of the flight done by the end of the coming step. The duration is distance over
        // speed: 4 units at curveSpeed 2 take 2 seconds.
        var t = (Time.Now + Time.PhysicsStep - arc.Began) / (Vector3.Distance(arc.LastEnd, arc.Start) / curveSpeed);
        flight = arc with { LastEnd = end };
        // The control point of a quadratic curve. From height 0 to 2 with multiplier 2 it lies at
        // 1 + 4 = 5, and the ball passes 3 at half time. Equal heights give a straight line.
        var over = (arc.Start + end) / 2 + Vector3.UnitY * MathF.Abs(arc.Start.Y - end.Y) * curveHeightMultiplier;
        var point = (1 - t) * (1 - t) * arc.Start + 2 * (1 - t) * t * over + t * t * end;
        // The velocity that covers the gap to the wanted point in exactly one step, which also
        // corrects any earlier drift.
        Ball.Velocity = (point - Object.Position) / Time.PhysicsStep;
        if (t < 1) return;

        flight = null;
        // If the target was switched off meanwhile, a new arc starts from here to the nearest one
        // left.
        if (!arc.End.IsActiveInHierarchy) FlyToNearest();
    }

    void FlyToNearest()
    {
        if (Nearest() is not { } target)
        {
            Log.Warning("No active targets found.");
            return;
        }

        flight = (Object.Position, target, target.Position, Time.Now);
    }
}

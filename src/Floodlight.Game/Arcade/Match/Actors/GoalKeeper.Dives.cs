using System.Numerics;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Timing;
namespace Floodlight.Game.Arcade.Match.Actors;

// The four dives, which the jumper in front of him sets off.
public sealed partial class GoalKeeper
{
    /// <summary>Seconds into a dive.</summary>
    const float LandingSeconds = 0.6f;

    /// <summary>The share of a dive during which he travels.</summary>
    const float FlightShare = 0.45f;

    /// <summary>Any lower time scale is a standstill.</summary>
    const float SlowestMotion = 0.05f;

    /// <summary>In the order of their states.</summary>
    static readonly string[] DiveClips = [Clips.DiveLeftHigh, Clips.DiveRightHigh, Clips.DiveLeftLow, Clips.DiveRightLow];

    public SoundClip? hitGround;

    /// <summary>Metres a second, sideways.</summary>
    public float distanceToJump;

    /// <summary>He has caught the ball in this dive.</summary>
    public bool despeje;

    public bool IsDiving
    {
        get
        {
            foreach (var clip in DiveClips)
            {
                if (Animation.IsPlaying(clip)) return true;
            }

            return false;
        }
    }

    string DiveClip => DiveClips[state - GoalKeeper_State.JUMP_LEFT];

    public void _eventHitGround() => Speaker.PlayOnce(hitGround);

    public void Dive(bool toLeft, bool low)
    {
        state = low
            ? toLeft ? GoalKeeper_State.JUMP_LEFT_RASO : GoalKeeper_State.JUMP_RIGHT_RASO
            : toLeft ? GoalKeeper_State.JUMP_LEFT : GoalKeeper_State.JUMP_RIGHT;
        Play(DiveClip);
    }

    void Fly()
    {
        var clip = Animation[DiveClip];
        var side = state is GoalKeeper_State.JUMP_LEFT or GoalKeeper_State.JUMP_LEFT_RASO ? -1 : 1;
        (Capsule.Axis, Capsule.Centre) = (Axes.X, state >= GoalKeeper_State.JUMP_LEFT_RASO ? Vector3.Zero : StandingCentre);
        if (clip.NormalizedTime < FlightShare) Object.Position += Object.Right * side * distanceToJump * Time.Delta;

        // Landing ends any slow motion, but must not undo a pause or restart a task that is over.
        else if (Time.Scale >= SlowestMotion) Time.Scale = 1;

        if (despeje) Hold((hand_bone ?? Object).Forward * DivingHold);
        if (clip.IsPlaying) return;

        if (despeje) BeginThrow();
        else ComeOut();
        Stand();
        despeje = false;
    }
}

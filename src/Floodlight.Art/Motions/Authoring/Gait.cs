using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>
/// One cycle of walking or running, in the units of a <see cref="KeyPose"/>. A foot that is down moves back at exactly the
/// ground speed, so it never slides. The right foot lands at the start of every gait, so that gaits blend.
/// </summary>
/// <param name="Speed">Metres a second.</param>
/// <param name="Cycle">Seconds for two steps.</param>
/// <param name="Down">The share of the cycle that a foot spends on the ground.</param>
sealed record Gait(float Speed, float Cycle, float Down) : IMovement
{
    /// <summary>How much of its speed over the ground a foot keeps as it leaves and meets it.</summary>
    const float Carry = 0.6f;

    public Vector3 Way { get; init; } = Vector3.Forward;

    /// <summary>The posture that the cycle moves about. It gives the place of the right foot halfway through its time down.</summary>
    public required KeyPose Posture { get; init; }

    /// <summary>How far the hips rise and fall. A runner is lowest over the foot, a walker (negative) highest.</summary>
    public float Bounce { get; init; }

    /// <summary>Degrees that the pelvis turns with the legs; the shoulders turn against it.</summary>
    public float Twist { get; init; }

    /// <summary>A foot's pitch as it lands and as it leaves the ground.</summary>
    public (float Landing, float Leaving) Roll { get; init; }

    /// <summary>A swinging foot's height and pitch early, as the heel comes up, and late, as the knee does.</summary>
    public (float Height, float Pitch) Early { get; init; }

    public (float Height, float Pitch) Late { get; init; }

    /// <summary>How far from the posture's a hand is at the front and at the back of its swing.</summary>
    public (Vector3 Front, Vector3 Back) ArmSwing { get; init; }

    VectorCurve Flight => field ??= new(
        (0, new(0, Roll.Leaving, 0)), (0.36f, new(Early.Height, Early.Pitch, 0)), (0.72f, new(Late.Height, Late.Pitch, 0)),
        (1, new(0, Roll.Landing, 0)));

    VectorCurve Arms => field ??= new((-1, ArmSwing.Back), (0, Vector3.Zero), (1, ArmSwing.Front));

    public Motion Named(string name) => new(name, Cycle) { Loops = true, Movement = this };

    public Vector3 Travel(float time) => Way * Speed * time;

    public void Sample(float time, Pose into)
    {
        var phase = time / Cycle;

        // 1 while the weight is over the right foot, and while the right leg is furthest forwards.
        var weight = MathF.Cos((phase - Down / 2) * MathF.Tau);
        var stride = MathF.Cos((phase - Down / 2 + 0.27f) * MathF.Tau);
        var rise = -Bounce * MathF.Cos((phase - Down / 2) * 2 * MathF.Tau);
        var stance = new Stance
        {
            Hips = Posture.Hips!.Value + new Vector3(weight * 1.3f, rise, 0),
            Tilt = Posture.Tilt!.Value + new Vector3(0, -stride * Twist, weight * 2.5f),
            Chest = Posture.Chest!.Value + new Vector3(-rise * 0.5f, stride * Twist * 2.3f, -weight * 3),
            Head = Posture.Head!.Value,
            RightLeg = Leg(Posture.RightFoot!.Value, phase),
            LeftLeg = Leg(Posture.LeftFoot!.Value, phase + 0.5f),
            RightArm = Arm(Posture.RightHand!.Value, -stride),
            LeftArm = Arm(Posture.LeftHand!.Value, stride),
        };
        Puppet.Solve(stance, into);
    }

    LimbStance Arm(Hand hand, float swing)
    {
        var arm = LimbStance.Of(hand with { Point = hand.Point + Arms.Evaluate(swing) });
        return hand.Palm == Palm.Forward ? arm with { Angles = new(hand.Elbow, -55, 35) } : arm;
    }

    LimbStance Leg(Foot home, float phase)
    {
        phase -= MathF.Floor(phase);
        var step = Speed * Cycle * Down / Puppet.Centimetre;
        float ahead, height = 0, pitch;
        if (phase < Down)
        {
            var share = phase / Down;
            ahead = step * (0.5f - share);
            pitch = share < 0.4f ? float.Lerp(Roll.Landing, home.Angles.X, Scalar.SmoothStep(0, 0.3f, share))
                : float.Lerp(home.Angles.X, Roll.Leaving, MathF.Pow((share - 0.4f) / 0.6f, 2));
        }
        else
        {
            var share = (phase - Down) / (1 - Down);
            var carried = Carry * step * (1 - Down) / Down;
            ahead = step * (Scalar.SmoothStep(0, 1, share) - 0.5f) - carried * share * (1 - share) * (1 - 2 * share);
            var flight = Flight.Evaluate(share);
            (height, pitch) = (flight.X, flight.Y);
        }

        return LimbStance.Of(home.Moved(Way * ahead + Vector3.Up * height).Tiptoe(pitch));
    }
}

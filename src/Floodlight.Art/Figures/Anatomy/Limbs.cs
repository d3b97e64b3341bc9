/*
 * Models the skin that clothes leave bare, and the boots. Arms are left out under long sleeves,
 * and the legs cover just the stretch between shorts and socks. ArmBones and LegBones are shared
 * with sleeves, hands and socks, so that cloth and skin bend together; a change to their ranges
 * moves all of these.
 */
using System.Numerics;
using Floodlight.Art.Figures.Wardrobe;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Figures.Humanoid;

namespace Floodlight.Art.Figures.Anatomy;

/// <summary>Models the bare arms and knees, and the boots.</summary>
static class Limbs
{
    /// <summary>
    /// Sleeves, arms and neck all scale by this, so a sleeve still fits round its arm.
    /// </summary>
    public const float WomansGirth = 0.87f;

    /// <summary>Heights are from the shoulder.</summary>
    static readonly Loft Arm = new(
        new(-11, 4.4f, 4.9f, 4.8f), new(-18, 4.5f, 5.2f, 4.9f, Fine: true), new(-24, 4, 4.3f, 4.2f, Fine: true),
        new(-29, 3.8f, 3.6f, 4.1f), new(-33, 4, 4.2f, 4.1f, Fine: true), new(-37, 4, 4.4f, 4.1f), new(-45, 2.9f, 3.5f, 3.3f, Fine: true),
        new(-52, 2.1f, 2.8f, 2.8f, Fine: true), new(-55.5f, 1.9f, 2.8f, 2.8f));

    /// <summary>
    /// Starts at 71, inside the shorts that end at 64, and stops at 42, inside the socks that begin
    /// at 44.5.
    /// </summary>
    static readonly Loft Leg = new(
        new(71, 7.5f, 8.3f, 7.4f, 9.2f), new(62, 6.9f, 7.8f, 6.4f, 9, Fine: true), new(56, 5.9f, 6.4f, 5.4f, 8.9f, Fine: true),
        new(51, 5.3f, 6, 4.8f, 9), new(47, 5, 5.1f, 5, 9, Fine: true), new(42, 4.9f, 4.5f, 5.6f, 9));

    /// <summary>Stood on its toe: heights run from the heel down, and the front is the laces.</summary>
    static readonly Loft Boot = new(
        new(6.6f, 0.1f, 0.1f, 0.1f), new(6.1f, 2.3f, 4.6f, 2.9f, Fine: true), new(3.8f, 3.6f, 6.2f, 3.4f),
        new(-1, 3.9f, 5.6f, 3.4f, Fine: true), new(-4.5f, 4.1f, 6.2f, 3.4f), new(-9, 4.6f, 3.6f, 3.4f, Fine: true),
        new(-13.5f, 4.8f, 1.8f, 3.4f), new(-17.5f, 3.9f, 0.8f, 3.2f, -0.3f, Fine: true),
        new(-20, 2.3f, 0.1f, 2.6f, -0.6f, Fine: true), new(-21, 0.1f, -1.2f, 1.3f, -0.7f))
    { Squareness = 2.6f };

    /// <summary>
    /// The cases change where one bone has all the weight: UpperArm at -15, Forearm at -42. Moving
    /// a limit into a ramp would tear the mesh there.
    /// </summary>
    public static BoneWeights ArmBones(float height) => height switch
    {
        > -15 => Sculptor.Across(Collar, UpperArm, 5, -6, height),
        > -42 => Sculptor.Across(UpperArm, Forearm, -24.5f, -33.5f, height),
        _ => Sculptor.Across(Forearm, Hand, -48, -57, height),
    };

    public static BoneWeights LegBones(float height) =>
        height > 30 ? Sculptor.Across(Thigh, Calf, 56, 44, height) : Sculptor.Across(Calf, Foot, 14, 6, height);

    public static void Add(Sculptor sculptor, bool woman, bool bareArms)
    {
        if (bareArms)
        {
            // Light rises from 0.78 to 0.9 at row 1, height -18, and is full after that, which
            // shades the arm at the short sleeve's hem, -17.
            sculptor.AddPair(new(sculptor.Around(12, 5), Arm.Rows(sculptor.Near), (u, v) =>
                Sculptor.Joint(UpperArm) + ArmAxes * Arm.At(u, v, woman ? WomansGirth : 1))
            {
                Uv = (_, _) => SkinSheet.Plain,
                Bones = (u, v) => ArmBones(Arm.At(u, v).Y),
                Light = (_, v) => v < 1.5f ? 0.78f + 0.12f * v : 1,
            });
        }

        sculptor.AddPair(new(sculptor.Around(12, 6), Leg.Rows(sculptor.Near), (u, v) => Leg.At(u, v))
        {
            Uv = (_, _) => SkinSheet.Plain,
            Bones = (u, v) => LegBones(Leg.At(u, v).Y),
            Light = (_, v) => v < 1.5f ? 0.7f + 0.18f * v : 1,
        });

        sculptor.AddPair(new(sculptor.Around(12, 4), Boot.Rows(sculptor.Near), OnFoot)
        {
            Uv = (u, v) => KitSheet.Within(SkinSheet.Boot, u, Boot.Share(v)),
            Bones = (u, v) => Sculptor.Across(Foot, Toe, 10, 17, OnFoot(u, v).Z),
        });

        // Lays the boot down with a quarter turn about x: the loft's height becomes distance
        // forwards and its front faces up. The toe at -21 goes to z 21, and a back of 3.4 puts the
        // sole at 3.4 - 3.4 = 0, on the ground.
        static Vector3 OnFoot(float around, float row)
        {
            var point = Boot.At(around, row);
            return new(9 + point.X, 3.4f + point.Z, -point.Y);
        }
    }
}

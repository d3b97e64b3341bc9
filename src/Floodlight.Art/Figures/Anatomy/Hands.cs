/*
 * Models the right hand and mirrors it: a palm, then four fingers and a thumb if the figure is
 * near. Part does the work for all of them, placing a loft in the hand's own axes before turning
 * it along the arm, and reading texture and bones from the placed height. Gloves use the same
 * shapes, padded, with a longer cuff.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using static Floodlight.Art.Figures.Humanoid;

namespace Floodlight.Art.Figures.Anatomy;

/// <summary>Models hands with four fingers and a thumb, and the gloves that go over them. Heights are from the wrist.</summary>
static class Hands
{
    const float GlovePadding = 0.7f, Knuckles = -9.5f;

    /// <summary>Where each finger lies across the hand, how long it is and how it fans out.</summary>
    static readonly (float Across, float Length, float Fan)[] FingerPlaces =
        [(3.05f, 8, 0.1f), (1, 8.8f, 0.02f), (-1.05f, 8.2f, -0.05f), (-3, 6.6f, -0.14f)];

    /// <param name="uv">For a place around a finger or the hand (0.5 is the palm) and a height.</param>
    public static void Add(Sculptor sculptor, bool gloved, Func<float, float, Vector2> uv)
    {
        var pad = gloved ? GlovePadding : 0;
        Ring[] wrist = gloved
            ? [new(5.5f, 2.2f, 2.8f, 2.8f, Fine: true), new(5, 3.4f, 4, 4), new(0.5f, 3, 3.7f, 3.7f, Fine: true)]
            : [new(1, 1.8f, 2.6f, 2.6f)];
        // A far hand has no digits, so its palm runs on to -17.5 in their place. The near palm
        // closes just past the knuckles.
        Ring[] tip = sculptor.Near
            ? [new(-9.3f, 1.3f + pad, 4.2f + pad, 4.1f + pad), new(-10.4f - pad, 0.3f, 3.6f, 3.5f)]
            : [new(-10, 1.9f + pad, 5 + pad, 5 + pad), new(-17.5f - pad, 0.6f, 2.5f, 2.5f)];
        var palm = new Loft(
        [
            .. wrist, new(-2.5f, 2 + pad, 3.6f + pad, 3.4f + pad, -0.1f, Fine: true),
            new(-6, 1.7f + pad, 4.2f + pad, 4.1f + pad, Fine: true), .. tip,
        ])
        { Squareness = 2.6f };
        // ArmBones counts from the shoulder, hence the 54.5. At the change, -5, both sides give
        // all the weight to Hand, so there is no step.
        Part(palm, sculptor.Around(12, 4), point => point, y => y > -5 ? Limbs.ArmBones(y - 54.5f) : FingerBones(y));
        if (!sculptor.Near) return;

        foreach (var (across, length, fan) in FingerPlaces)
        {
            // Roots are sunk 1 into the palm, and the extra length makes up for it. The first bare
            // finger starts at -8.5 and ends at -8.5 - 9.1 = -17.6.
            Part(Digit(length + 1, 1 + pad), Patch.Steps(6), point => point + new Vector3(0, Knuckles + 1, across - point.Y * fan),
                FingerBones);
        }

        Part(Digit(8.6f, 1.2f + pad, swell: 0.7f), Patch.Steps(6),
            point => new Vector3(-0.6f, -2.2f, 1.8f) + Quaternion.Euler(-36, -20, 0) * point, _ => BoneWeights.Rigid(Thumb));

        void Part(Loft loft, float[] columns, Func<Vector3, Vector3> place, Func<float, BoneWeights> bones) =>
            sculptor.AddPair(new(columns, loft.Rows(sculptor.Near), (u, v) => Sculptor.Joint(Hand) + ArmAxes * place(loft.At(u, v)))
            {
                Uv = (u, v) => uv(u, place(loft.At(u, v)).Y),
                Bones = (u, v) => bones(place(loft.At(u, v)).Y),
            });
    }

    static Loft Digit(float length, float radius, float swell = 0.1f)
    {
        return new(Round(0, radius + swell), Round(-length * 0.55f, radius), Round(0.8f - length, radius * 0.82f),
            Round(0.9f - length - radius, 0.05f));

        static Ring Round(float y, float size) => new(y, size, size, size);
    }

    /// <summary>
    /// The change at -11.5 falls between the two joints, where Fingers has all the weight.
    /// </summary>
    static BoneWeights FingerBones(float height) =>
        height > -11.5f ? Sculptor.Across(Hand, Fingers, -7.5f, -11, height) : Sculptor.Across(Fingers, Fingertips, -12, -15, height);
}

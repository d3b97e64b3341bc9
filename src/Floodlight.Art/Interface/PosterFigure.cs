/*
 * Holds poses of a footballer as joint positions and paints them as a flat figure. Draw derives
 * the body's axes from the line between hips and neck, then paints from the far side to the near
 * side, with the far limbs darkened. Arm and Leg turn joints into tapered pieces through Limb,
 * covering skin with clothing as they go. Nothing is stored beyond the joints, so one pose serves
 * any colours, and position and size come from the canvas transform the caller has set.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using SkiaSharp;
using static Floodlight.Art.Interface.Drawing;

namespace Floodlight.Art.Interface;

/// <summary>A footballer on a poster, posed by joints: y runs down, the hips are at the origin, and he is about 180 high.</summary>
/// <param name="FarArm">Elbow and hand.</param>
/// <param name="FarLeg">Knee, ankle and toe.</param>
sealed record PosterFigure(Vector2 Neck, Vector2 Head, Vector2[] FarArm, Vector2[] NearArm, Vector2[] FarLeg, Vector2[] NearLeg)
{
    /// <summary>
    /// He faces right and leans back, the near leg swung out to the ball while the far foot stands
    /// at about 91 below the hips.
    /// </summary>
    public static PosterFigure Striking { get; } = new(new(-12, -54), new(-8, -72),
        [new(22, -56), new(48, -66)], [new(-44, -42), new(-62, -22)], [new(2, 44), new(-12, 86), new(3, 91)],
        [new(42, 14), new(84, 12), new(98, 3)]);

    public static PosterFigure Running { get; } = new(new(16, -53), new(24, -70),
        [new(38, -28), new(60, -42)], [new(-16, -38), new(-24, -13)], [new(-18, 40), new(-60, 46), new(-68, 60)],
        [new(36, 28), new(32, 72), new(47, 77)]);

    /// <summary>
    /// The body lies almost flat with both hands reaching past the head and the legs trailing. The
    /// origin is still at the hips, so the figure is placed by them and not by its feet.
    /// </summary>
    public static PosterFigure Diving { get; } = new(new(50, -24), new(68, -29),
        [new(70, -56), new(98, -68)], [new(80, -18), new(107, -34)], [new(-34, 26), new(-76, 20), new(-88, 31)],
        [new(-34, 32), new(-70, 58), new(-76, 72)]);

    public void Draw(SKCanvas canvas, Color shirt, Color shorts, Color skin, bool gloves = false)
    {
        const float shade = 0.25f;
        // With the hips at the origin, the neck's position is itself the direction of the spine,
        // so the neck must not be at the origin.
        var spine = Neck.Normalized;
        // Points to the figure's right on the sheet when he is upright: a spine of (0, -1) gives
        // (1, 0). The far shoulder lies on this side and the near one opposite.
        var across = new Vector2(-spine.Y, spine.X);
        Arm(canvas, Neck - spine * 7 + across * 9, FarArm, shirt.Darker(shade), skin.Darker(shade), gloves);
        Leg(canvas, FarLeg, shirt.Darker(shade), shorts.Darker(shade), skin.Darker(shade));
        Leg(canvas, NearLeg, shirt, shorts, skin);
        Limb(canvas, Neck, 5, Head, 5, skin.Darker(0.15f));
        // A short band round the hips joins the tops of both legs, and goes under the shirt.
        Limb(canvas, spine * 2, 12.5f, spine * 8, 12, shorts);

        var torso = Polygon(spine * 9 - across * 9, Neck - spine * 6 - across * 13, Neck - spine * 3, Neck - spine * 6 + across * 13,
            spine * 9 + across * 9);
        // Stroking in the shirt's own colour widens the torso by 4 on every side without moving
        // its corners.
        canvas.Stroke(torso, shirt, 8);
        canvas.Fill(torso, shirt);
        // A sash from the near hip to the far shoulder. The near arm comes after it and so passes
        // in front.
        canvas.Fill(Polygon(spine * 5 - across * 12, Neck - spine * 8 + across * 16, Neck - spine * 19 + across * 15,
            spine * 5 - across * 3), shorts.WithAlpha(0.55f));
        Arm(canvas, Neck - spine * 8 - across * 10, NearArm, shirt, skin, gloves);

        // The angle is zero for an upright spine, and the head takes only 0.7 of it. The diving
        // body leans about 64 degrees and the head 45.
        canvas.At(Head.X, Head.Y, 1, MathF.Atan2(spine.X, -spine.Y) * Scalar.ToDegrees * 0.7f, () =>
        {
            canvas.Fill("M-9-4C-9-15 9-15 9.5-4l2 5-2 1C10 9 7 12 3 12-4 10-9 5-9-4Z", skin);
            canvas.Fill("M-8 5C-16-12-2-19 10-13c2 3 0 6-2 6L0-6-2 0-5-1Z", Color.Hex(0x231610));
        });
    }

    static void Arm(SKCanvas canvas, Vector2 shoulder, Vector2[] joints, Color sleeve, Color skin, bool gloves)
    {
        // With gloves the whole arm takes the sleeve colour, as for long sleeves, and the hand
        // becomes a larger white circle.
        Limb(canvas, shoulder, 6, joints[0], 4.6f, gloves ? sleeve : skin);
        Limb(canvas, joints[0], 4.6f, joints[1], 3.2f, gloves ? sleeve : skin);
        canvas.Fill(Circle(joints[1].X, joints[1].Y, gloves ? 7.5f : 4.5f), gloves ? Color.White : skin);
        // The short sleeve covers the upper half of the upper arm, so it has to follow the skin.
        Limb(canvas, shoulder, 7.5f, Vector2.Lerp(shoulder, joints[0], 0.5f), 6.2f, sleeve);
    }

    static void Leg(SKCanvas canvas, Vector2[] joints, Color sock, Color shorts, Color skin)
    {
        var (knee, ankle, toe) = (joints[0], joints[1], joints[2]);
        // Both legs start at the hips' origin, so only the joints set them apart.
        Limb(canvas, Vector2.Zero, 10.5f, knee, 6.8f, skin);
        Limb(canvas, knee, 6.6f, ankle, 4, skin);
        // The sock starts 30% of the way down the shin and is 0.2 wider than the skin there at the
        // ankle, so no skin shows round it.
        Limb(canvas, Vector2.Lerp(knee, ankle, 0.3f), 6.8f, ankle, 4.2f, sock);
        Limb(canvas, ankle, 5.2f, toe, 3, Theme.Gold);
        Limb(canvas, Vector2.Zero, 12, knee * 0.5f, 10.2f, shorts);
    }

    /// <summary>A taper with round ends.</summary>
    static void Limb(SKCanvas canvas, Vector2 from, float fromRadius, Vector2 to, float toRadius, Color color)
    {
        // The two ends must differ, since the direction comes from their difference.
        var along = (to - from).Normalized;
        var side = new Vector2(-along.Y, along.X);
        // The circles and the tapered middle are separate fills that overlap, so the colour should
        // be opaque. A translucent one would show the overlaps.
        canvas.Fill(Circle(from.X, from.Y, fromRadius) + Circle(to.X, to.Y, toRadius), color);
        canvas.Fill(Polygon(from + side * fromRadius, to + side * toRadius, to - side * toRadius, from - side * fromRadius), color);
    }
}

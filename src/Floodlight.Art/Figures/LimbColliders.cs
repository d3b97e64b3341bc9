using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using static Floodlight.Art.Figures.Humanoid;

namespace Floodlight.Art.Figures;

/// <summary>Colliders that follow a figure's bones, for a keeper who stops the ball with whatever he gets in its way.</summary>
public static class LimbColliders
{
    /// <summary>
    /// Adds them for trunk, head, arms, hands, legs and feet. They belong to the nearest body above the figure, which should
    /// be kinematic: its object gives the contacts their tag and hears them. The pose is then worked out every frame.
    /// </summary>
    /// <param name="padding">Metres added to every radius, to make saves easier.</param>
    public static List<Collider> AddLimbColliders(this Figure figure, float padding = 0.02f)
    {
        List<Collider> colliders =
        [
            Capsule(Pelvis, new(0, 0.12f, 0), 0.16f),
            Capsule(Chest, new(0, 0.12f, 0), 0.17f),
            Capsule(Head, new(0, 0.09f, 0), 0.11f),
        ];
        foreach (var side in BodySides.Both)
        {
            colliders.AddRange(
                Segment(side, UpperArm, 0.06f), Segment(side, Forearm, 0.055f), Segment(side, Hand, 0.085f),
                Segment(side, Thigh, 0.09f), Segment(side, Calf, 0.065f), Segment(side, Foot, 0.055f));
        }

        return colliders;

        // Each bone of a limb is followed by the next one down.
        Collider Segment(BodySide side, int bone, float radius) =>
            Capsule(Of(side, bone), Humanoid.Skeleton.Bones[Of(side, bone) + 1].Offset, radius);

        Collider Capsule(int bone, Vector3 end, float radius)
        {
            var holder = figure.Rig.Bones[bone].AddChild("Limb", end / 2);
            holder.LocalRotation = Quaternion.FromTo(Vector3.Up, end);
            return holder.Add(new CapsuleCollider
            {
                Radius = radius + padding,
                Height = end.Length() + 2 * (radius + padding),
                Surface = Surface.Soft,
            });
        }
    }
}

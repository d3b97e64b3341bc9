/*
 * Wraps one movement in another, changing either the time that is asked for or the answer that
 * comes back. Sample fills the caller's pose in place, so the original has to write first and the
 * change works on what it left there. Wrappers can be nested, since each takes an IMovement and is
 * one.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Platform.Animation;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>Movements made out of others.</summary>
static class Reworked
{
    /// <summary>Left for right.</summary>
    public sealed class Mirror(IMovement original) : IMovement
    {
        public void Sample(float time, Pose into)
        {
            original.Sample(time, into);
            into.Root = BodySide.Left.Of(into.Root);
            var turns = into.Rotations;
            for (var bone = 0; bone <= Humanoid.Toe; bone++)
            {
                // Both values are read before either is written, so a bone that is its own twin is
                // mirrored once, not twice.
                var twin = Humanoid.Of(BodySide.Left, bone);
                (turns[bone], turns[twin]) = (BodySide.Left.Of(turns[twin]), BodySide.Left.Of(turns[bone]));
            }
        }

        public Vector3 Travel(float time) => BodySide.Left.Of(original.Travel(time));
    }

    /// <summary>Played by another clock.</summary>
    public sealed class Retimed(IMovement original, Func<float, float> originalTime) : IMovement
    {
        public void Sample(float time, Pose into) => original.Sample(originalTime(time), into);

        /// <summary>
        /// Taking off the travel at the mapped start makes this zero at time 0, even if the clock
        /// starts in mid-movement.
        /// </summary>
        public Vector3 Travel(float time) => original.Travel(originalTime(time)) - original.Travel(originalTime(0));
    }

    /// <summary>With the whole body carried off its spot.</summary>
    public sealed class Shifted(IMovement original, VectorCurve offset) : IMovement
    {
        public void Sample(float time, Pose into)
        {
            original.Sample(time, into);
            into.Root += offset.Evaluate(time);
        }

        public Vector3 Travel(float time) => original.Travel(time);
    }
}

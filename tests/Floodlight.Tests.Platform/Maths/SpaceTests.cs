/*
 * Fixes the conventions of the maths helpers: the order and sense of Euler angles, the reading
 * back of a rotation, poses under a parent, and easing curves. Expected values are axes or small
 * sums that can be followed by hand. Only the parenting test needs a stage, for its scene objects.
 */
using System.Numerics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Layout;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.Maths;

public sealed class SpaceTests
{
    [Fact]
    public void PositiveYawTurnsRightPositivePitchLooksDownAndRollComesFirst()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Roll turns right to up, pitch turns up to forward, and yaw turns forward to right. Any
        // other order ends on another axis.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), 0.01f);
        // A vector too short to give a direction becomes zero, not a unit vector or NaN.
        Assert.Equal(Vector3.Zero, new Vector3(9e-6f, 0, 0).Normalized);
    }

    /// <summary>
    /// Angles come back within 0 to 360. At pitch 90, yaw and roll turn about the same line, so the
    /// last row fixes that the whole turn is read as yaw.
    /// </summary>
    [Theory]
    [InlineData(20, 250, 0)]
    [InlineData(310, 45, 170)]
    [InlineData(90, 30, 0)]
    public void EulerAnglesAndLookingUndoEuler(float pitch, float yaw, float roll)
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);

        AssertNear(new Vector3(pitch, yaw, roll), rotation.EulerAngles, 0.05f);
        AssertNear(rotation * Vector3.Right, Quaternion.Looking(rotation * Vector3.Forward, rotation * Vector3.Up) * Vector3.Right);
    }

    [Fact]
    public void AChildKeepsItsWorldPoseWhenItChangesParent()
    {
        using var stage = new Stage();
        var parent = new SceneObject("Parent") { Position = new(1, 2, 3), EulerAngles = new(0, 90, 0), LocalScale = new(2) };
        // The place is local: one metre forward, doubled by the scale and turned to the right by
        // the yaw, gives (1 + 2, 2, 3).
        var child = parent.AddChild("Child", Vector3.Forward);
        AssertNear(new Vector3(3, 2, 3), child.Position);
        AssertNear(child.Position, child.WorldMatrix.Translation);

        // The new parent has another turn and a scale of 1, so the child's local values must all
        // be worked out anew.
        child.SetParent(new SceneObject("Other") { EulerAngles = new(30, 0, 0) });

        AssertNear(new Vector3(3, 2, 3), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2), child.Scale);
    }

    [Fact]
    public void EveryEaseRunsFromZeroToOneAndACurveNeverOvershootsItsKeys()
    {
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.Equal(1, ease.At(1) - ease.At(0), 1e-5f));
        // 4 × 0.25³ = 0.0625.
        Assert.Equal(0.0625f, Ease.InOutCubic.At(0.25f));

        // A steep rise into a flat stretch is where a smooth curve tends to overshoot. The samples
        // run from -0.5 to 2.4, so they also cover both sides beyond the keys.
        var curve = new Curve((0, 0), (0.1f, 1), (1, 1), (2, 0));
        Assert.All(Enumerable.Range(-5, 30), tenth => Assert.InRange(curve.Evaluate(tenth / 10f), 0, 1.00001f));
    }

    static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"Expected {expected}, found {actual}.");
}

/*
 * Lets a shelf stand still for ten frames, changes one thing at or above it, and checks after a
 * single frame that the physics knows its new place. An overlap query asks first, and then a
 * dropped ball must come to rest on the shelf. Each case is a name that picks the change and the
 * spot to look at.
 */
using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Tests.Platform.Animation;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Platform.Physics.Props;

namespace Floodlight.Tests.Platform.Physics;

/// <summary>A collider that has stood still is not measured again until something at or above it changes: every change must count.</summary>
public sealed class MovedColliderTests : IDisposable
{
    readonly Stage stage = new();

    /// <summary>
    /// A name without a case below would change nothing and fail on the distance.
    /// </summary>
    public static TheoryData<string> Changes => ["move the stand", "turn the arm", "scale the arm", "new parent", "new centre", "grow it", "clip"];

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Changes))]
    public void AStillCollider_IsMetWhereItsObjectIsAfterAChangeAboveIt(string change)
    {
        // A shelf on an arm of a stand, two metres out; or, for the clip, on the hand of a figure.
        var stand = At("Stand", 0, 0, -3);
        var arm = stand.AddChild("Arm", Vector3.Right);
        var figure = StickFigure.Model();
        var player = figure.Add(new ClipPlayer(StickFigure.Lift("raise", 3, loops: true)));
        var holder = change == "clip" ? figure.Find("Hand")! : arm;
        // On the arm, the shelf is 2 m out from the stand, at (2, 0, -3).
        var shelf = holder.AddChild("Shelf", change == "clip" ? Vector3.Zero : Vector3.Right)
            .Add(new BoxCollider { Size = new(1, 0.2f, 1) });
        // Without these frames the shelf would still be new, and the change would not meet a
        // collider at rest.
        stage.Step(10);

        var before = shelf.Object.Position;
        switch (change)
        {
            case "move the stand": stand.Position = new(0, 0, 5); break;
            // The shelf swings from (2, 0, -3) to (1, 0, -4), about 1.41 m, just beyond the metre
            // asked for below.
            case "turn the arm": arm.LocalEulerAngles = new(0, 90, 0); break;
            case "scale the arm": arm.LocalScale = new(3, 1, 3); break;
            // The local place is kept, so with no parent the shelf jumps to (1, 0, 0).
            case "new parent": shelf.Object.SetParent(null, keepWorldPose: false); break;
            case "new centre": shelf.Centre = new(0, 0, 4); break;
            case "grow it": shelf.Size = new(6, 0.2f, 6); break;
            case "clip": player.Play("raise"); break;
        }

        stage.Step();
        // Two changes leave the object where it was, so its position tells nothing: the new centre
        // moves the box by 4 m, and the grown box reaches 3 m each way, so 2 m out is inside it
        // but was outside before.
        var spot = change switch
        {
            "new centre" => shelf.Object.Position + shelf.Centre,
            "grow it" => before + new Vector3(2, 0, 2),
            _ => shelf.Object.Position,
        };
        Assert.True(Vector3.Distance(spot, before) > 1, $"The shelf is still at {spot}.");
        Assert.Contains(shelf, Cast.Overlapping(spot, 0.05f).ToArray());

        // Contacts must use the new place as well as queries: a ball that missed the shelf would
        // fall past the spot.
        var ball = Ball(spot.X, spot.Y + 1, spot.Z);
        stage.Wait(1.5f);
        Assert.InRange(ball.Object.Position.Y, spot.Y, spot.Y + 0.5f);
    }
}

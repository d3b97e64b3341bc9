/*
 * Turns the ball's entry into a trigger zone into flags, and the flags into a steady pull on the
 * camera rig. Each zone keeps its own Flags: entry picks them by the zone's tag, every later frame
 * moves the rig by whichever are set, and exit replaces them. The pulls are shares of the
 * remaining distance, so the rig slows as it nears its place.
 */
using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using static Floodlight.Game.Arcade.Match.Cameras.campositionsetting.Zone;

namespace Floodlight.Game.Arcade.Match.Cameras;

/// <summary>A zone of the pitch that draws a camera rig towards a set place while the ball is in it. Its tag says which place.</summary>
public sealed class campositionsetting : Component, ITriggerEntered, ITriggerExited
{
    const float RigHeight = 23.4f, RigDepth = 124.4f;
    const Zone Corners = upperleft | downleft | downright | upperight;
    const Zone Lanes = belowMain | belowMain1 | mid | midup | up1 | up2;
    const Zone Lefts = left1 | left2 | left3, Rights = right1 | right2 | right3;

    static readonly (Zone Lane, float X)[] LanePlaces = [(belowMain, 5), (belowMain1, 6), (mid, 2), (midup, -1), (up1, -9), (up2, -14)];
    static readonly (Zone Zone, float Z, float Rate)[] Depths =
        [(left2, 75, 0.9f), (left4, 35, 0.8f), (right1, 220, 0.2f), (right2, 280, 0.2f), (right3, 350, 0.2f)];

    [Flags]
    public enum Zone
    {
        None = 0,
        upperleft = 1 << 0, downleft = 1 << 1, downright = 1 << 2, upperight = 1 << 3,
        belowMain = 1 << 4, belowMain1 = 1 << 5, mid = 1 << 6, midup = 1 << 7, up1 = 1 << 8, up2 = 1 << 9,
        left1 = 1 << 10, left2 = 1 << 11, left3 = 1 << 12, left4 = 1 << 13,
        right1 = 1 << 14, right2 = 1 << 15, right3 = 1 << 16,
        passLeft2 = 1 << 17,
    }

    /// <summary>The camera rig.</summary>
    public required SceneObject parent;

    public Zone Flags { get; private set; }

    public void offanimato() => parent.Get<Animator>().Enabled = false;

    public void OnTriggerEntered(Collider other)
    {
        if (other.Object.Tag != ArcadeTags.Ball) return;

        // Each case gives the flags to raise and those to drop. In the "belowMain" case & binds
        // before |, so the corners and the lanes go but belowMain1 stays.
        var (set, cleared) = Object.Tag switch
        {
            "center" => (downleft, Corners | Lanes),
            "leftupper" => (upperleft, Corners | belowMain),
            "belowright" => (downright, Corners | belowMain),
            "upperright" => (upperight | belowMain, Corners),
            "belowMain" => (belowMain, Corners | Lanes & ~belowMain1),
            "belowMain1" or "mid" or "midup" or "up1" or "up2" => (Enum.Parse<Zone>(Object.Tag), Corners | Lanes),
            "left1" or "left2" or "left3" or "left4" => (Enum.Parse<Zone>(Object.Tag), Lefts),
            "right1" or "right2" or "right3" => (Enum.Parse<Zone>(Object.Tag), Rights),
            _ => (None, None),
        };
        // Clearing comes before setting, so a flag that stands in both masks, such as mid in
        // Lanes, ends up raised.
        Flags = Flags & ~cleared | set;
    }

    public void OnTriggerExited(Collider other)
    {
        // This overwrites the whole set. No pull in OnAfterFrame tests passLeft2, so the rig stays
        // where it is once the ball has left.
        if (other.Object.Tag == ArcadeTags.Ball) Flags = passLeft2;
    }

    protected override void OnAfterFrame()
    {
        foreach (var (lane, x) in LanePlaces)
        {
            // The share of the way is the frame's time: at 0.02 seconds the rig covers 2% of what
            // remains to the lane's place.
            if (IsIn(lane)) parent.Position = Vector3.LerpClamped(parent.Position, new(x, RigHeight, RigDepth), Time.Delta);
        }

        // Entering left1, left2 or left3 clears Lefts, which does not include left4. It is dropped
        // here, before the loop over Depths could draw the rig to 35 as well.
        if (IsIn(Lefts)) Flags &= ~left4;
        if (IsIn(left1)) parent.LocalPosition = DrawnTowards(parent.LocalPosition, 90, 0.7f);
        if (IsIn(left3)) parent.Translate(Vector3.Forward * (45 - parent.Position.Z) * 0.7f * Time.Delta);
        foreach (var (zone, z, rate) in Depths)
        {
            if (IsIn(zone)) parent.Position = DrawnTowards(parent.Position, z, rate);
        }
    }

    /// <summary>
    /// Moves Z alone. From 100 towards 75 at rate 0.9, a frame of 0.02 seconds takes 1.8% of the
    /// gap of 25, giving 99.55.
    /// </summary>
    static Vector3 DrawnTowards(Vector3 point, float z, float rate) => point with { Z = Scalar.Lerp(point.Z, z, rate * Time.Delta) };

    bool IsIn(Zone zones) => (Flags & zones) != None;
}

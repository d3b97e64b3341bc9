using System.Numerics;

namespace Floodlight.Art.Motions.Authoring;

/// <summary>Makes motions of key poses. The first key is at time 0 and names every part of the body.</summary>
static class KeyPoses
{
    public static Motion Once(string name, params KeyPose[] keys) => Make(name, keys, loops: false, travels: false);

    /// <summary>Runs back into its first key at the end.</summary>
    public static Motion Loop(string name, double length, params KeyPose[] keys) =>
        Make(name, [.. keys, keys[0].At(length)], loops: true, travels: false);

    /// <summary>One whose hips carry the model over the ground, as root motion.</summary>
    public static Motion Travelling(string name, params KeyPose[] keys) => Make(name, keys, loops: false, travels: true);

    /// <summary>Says when the ball is struck, let go or taken, and where its centre is then, in centimetres.</summary>
    public static Motion Meeting(this Motion motion, double time, Vector3 ball) => motion with
    {
        Contact = (float)time,
        Ball = ball * Puppet.Centimetre,
    };

    static Motion Make(string name, KeyPose[] keys, bool loops, bool travels) =>
        new(name, (float)keys.Max(key => key.Time)) { Loops = loops, Movement = new KeyedMovement(keys, loops, travels) };
}

using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;

namespace Floodlight.Game.Arcade.Training.Players;

/// <summary>What both training footballers read from the stick: a direction on the pitch, unit length or zero.</summary>
static class StickInput
{
    /// <summary>Below this length of the direction the footballer stands.</summary>
    public const float MovingThreshold = 0.1f;

    /// <summary>The stick's axes as the pitch's x and z.</summary>
    public static Vector3 Direction => new Vector3(Pad.Horizontal, 0, Pad.Vertical).Normalized;

    public static bool Moves(Vector3 direction) => direction.Length() >= MovingThreshold;
}

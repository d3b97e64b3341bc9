using System.Numerics;
using Floodlight.Platform.Input;
namespace Floodlight.Game.MatchEngine.Core.Utilities;

/// <summary>The stick and buttons of a match.</summary>
public static class MatchPad
{
    public const string Sprint = "Sprint";
    public const string ShortPassOrPress = "ShortPass/Press";
    public const string LongPass = "LongPass";
    public const string Shoot = "Shoot";

    /// <summary>The stick on the pitch, for a camera that looks along -x.</summary>
    public static Vector3 Direction => new Vector3(-Pad.Vertical, 0, Pad.Horizontal) is var tilt && tilt.LengthSquared() >= 1e-10f
        ? tilt
        : Vector3.Zero;
}

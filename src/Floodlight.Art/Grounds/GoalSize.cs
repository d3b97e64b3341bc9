namespace Floodlight.Art.Grounds;

/// <summary>The mouth of a goal between its posts and under its bar, and the depth of its net, in metres.</summary>
public readonly record struct GoalSize(float Width, float Height, float Depth)
{
    public static GoalSize Regulation => new(7.32f, 2.44f, 2);
    public static GoalSize Futsal => new(3, 2, 1);
}

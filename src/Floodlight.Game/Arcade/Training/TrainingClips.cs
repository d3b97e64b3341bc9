namespace Floodlight.Game.Arcade.Training;

/// <summary>The states and parameters of the training footballers' and keepers' animation controllers.</summary>
public static class TrainingClips
{
    public const string Walk = "Walk";
    public const string Sprint = "Sprint";
    public const string Speed = "Speed";
    public const string Tackle = "Tackle";
    public const string Kick = "New State 1";
    public const string Trick = "kickupTrick";

    /// <summary>The bool of the stand-alone footballer's kick.</summary>
    public const string KickFlag = "Kick";

    public const string Jump = "Jump";
    public const string JumpFlag = "jump";
    public const string DiveRight = "right";
    public const string DiveLeft = "left";
}

namespace Floodlight.Game.Arcade.Training;

/// <summary>The tags that the training levels' objects test. Saved scenes depend on each spelling.</summary>
public static class TrainingTags
{
    public const string Ball = "myball";
    public const string Opponent = "opponent";
    public const string BallTaken = "balltaken";
    public const string ActivateButton = "activatebutton";
    public const string Trick = "trick";
    public const string BlockFall = "BlockFall";

    /// <summary>What the chase camera will not stay behind.</summary>
    public const string Obstacle = "Obstacle";
}

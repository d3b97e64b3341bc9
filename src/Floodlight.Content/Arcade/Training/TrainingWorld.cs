using System.Numerics;
using Floodlight.Content.Arcade.Match;
using Floodlight.Game.Arcade.Training;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Training;

/// <summary>
/// What the level builders share: the ground, the screens, and the manager whose sets, ball spots and cameras they fill. It
/// holds a set for each row of the level table.
/// </summary>
sealed class TrainingWorld(Rink rink, LevelsManager levels, TrainingScreens screens)
{
    public Rink Rink { get; } = rink;
    public LevelsManager Levels { get; } = levels;
    public SceneObject Ball => Levels.ball;
    public TrainingScreens Screens { get; } = screens;

    /// <summary>The level's object set, inactive until the manager chooses it.</summary>
    public SceneObject Set(int level, string name)
    {
        if (level < TrainingLevelNumbers.First || level > TrainingLevelNumbers.Last)
            throw new ArgumentOutOfRangeException(nameof(level), level, "A training level needs a row of the level table first.");
        return Levels.levels[level - 1] = new SceneObject($"Level {level}: {name}") { Active = false };
    }

    /// <summary>Where the ball starts: at the trainee's feet unless given.</summary>
    public void BallAt(int level, Vector3 spot) => Levels.ballPosition[level - 1] = new SceneObject("Ball spot", Levels.levels[level - 1]) { Position = spot };

    public void BallAtFeet(int level, Game.Arcade.Training.Players.MyPlayerController trainee) => BallAt(level, trainee.kickPoint.Position);

    /// <summary>A point on the grass, so many metres across and along from the centre spot.</summary>
    public Vector3 At(float across, float along) => Rink.Spot(across, along);
}

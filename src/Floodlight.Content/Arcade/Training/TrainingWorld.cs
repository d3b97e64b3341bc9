using System.Numerics;
using Floodlight.Content.Arcade.Match;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Training;

/// <summary>What the twenty level builders share: the ground, the ball, the screens, and the sets, spots and cameras they fill.</summary>
sealed class TrainingWorld(Rink rink, SceneObject ball, TrainingScreens screens)
{
    public const int LevelCount = 20;

    public Rink Rink { get; } = rink;
    public SceneObject Ball { get; } = ball;
    public TrainingScreens Screens { get; } = screens;
    public SceneObject[] Sets { get; } = new SceneObject[LevelCount];
    public SceneObject[] Spots { get; } = new SceneObject[LevelCount];
    public Dictionary<string, SceneObject> Cameras { get; } = [];

    /// <summary>The level's object set, inactive until the manager chooses it.</summary>
    public SceneObject Set(int level, string name) => Sets[level - 1] = new SceneObject($"Level {level}: {name}") { Active = false };

    /// <summary>Where the ball starts: at the trainee's feet unless given.</summary>
    public void BallAt(int level, Vector3 spot) => Spots[level - 1] = new SceneObject("Ball spot", Sets[level - 1]) { Position = spot };

    public void BallAtFeet(int level, Game.Arcade.Training.Players.MyPlayerController trainee) => BallAt(level, trainee.kickPoint.Position);

    public SceneObject Camera(string name, SceneObject camera)
    {
        camera.Name = name;
        return Cameras[name] = camera;
    }

    public SceneObject? CameraNamed(string name) => Cameras.GetValueOrDefault(name);

    /// <summary>A point on the grass, so many metres across and along from the centre spot.</summary>
    public Vector3 At(float across, float along) => Rink.Spot(across, along);
}

using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training;

/// <summary>The on-screen controls that a level's set-up hides or shows.</summary>
[Flags]
public enum LevelControls
{
    None = 0,
    Joystick = 1,
    Pass = 2,
    Kick = 4,
    Sprint = 8,
    Tackle = 16,
    BananaKick = 32,
}

/// <summary>What a level's set-up adds once its ball is placed.</summary>
[Flags]
public enum LevelExtras
{
    None = 0,
    HideFootballModel = 1,
    VerticalAxisOff = 2,
    TargetsCounter = 4,
    AttemptsOutOfThree = 8,
    AttemptsAlone = 16,
    CameraOffset = 32,
}

/// <summary>One row of the set-up table: the first objective, the camera that replaces the default, and the controls.</summary>
/// <param name="Camera">Null leaves the default camera on.</param>
public sealed record LevelRow(int FirstObjective, Func<LevelsManager, SceneObject>? Camera, LevelControls Hidden, LevelControls Shown,
    LevelExtras Extras = LevelExtras.None);

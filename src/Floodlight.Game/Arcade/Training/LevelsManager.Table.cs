/*
 * Holds the data from which SetLevels builds a level: it reads the row at currentLevel, switches
 * the camera, hides and shows controls, places the ball and applies the extras. A row's place is
 * its meaning, so inserting or moving one renumbers the levels after it and puts them out of step
 * with the levels and ballPosition arrays.
 */
namespace Floodlight.Game.Arcade.Training;

/// <summary>How each level is set up, by level number less one. The mode has as many levels as this has rows.</summary>
public sealed partial class LevelsManager
{
    /// <summary>
    /// Short names that keep each row on one line; they add no values of their own.
    /// </summary>
    const LevelControls Pass = LevelControls.Pass, Kick = LevelControls.Kick, Sprint = LevelControls.Sprint;
    const LevelControls Tackle = LevelControls.Tackle, Stick = LevelControls.Joystick, Banana = LevelControls.BananaKick;
    const LevelExtras NoBall = LevelExtras.HideFootballModel, Sideways = LevelExtras.VerticalAxisOff;

    /// <summary>
    /// Cameras are given as functions because this table is static, while the camera fields belong
    /// to a manager that exists only later. A control named in neither set keeps its state from the
    /// scene. Level 14, at index 13, starts at objective 20 on VirtualCamera17, hides four buttons,
    /// shows the stick and turns its vertical axis off.
    /// </summary>
    public static readonly LevelRow[] Table =
    [
        new(15, m => m.VirtualCamera12, Pass | Sprint | Tackle | Stick, LevelControls.None),
        new(23, m => m.VirtualCamera11, Pass | Sprint | Tackle | Stick, LevelControls.None),
        new(4, m => m.VirtualCamera3, Sprint | Pass | Kick | Tackle, LevelControls.None, NoBall | Sideways),
        new(5, m => m.VirtualCamera4, Pass | Kick | Tackle, LevelControls.None, NoBall | Sideways),
        new(6, m => m.VirtualCamera5, Pass | Kick | Sprint | Tackle, LevelControls.None),
        new(7, null, Pass | Kick | Sprint | Tackle, LevelControls.None, Sideways),
        new(12, m => m.VirtualCamera9, Pass | Stick | Sprint | Tackle, LevelControls.None, LevelExtras.TargetsCounter),
        new(24, m => m.VirtualCamera13, Pass | Sprint | Tackle | Stick, LevelControls.None),
        new(11, m => m.VirtualCamera8, Sprint | Pass | Kick | Tackle, LevelControls.None, Sideways),
        new(13, m => m.VirtualCamera10A, Kick | Sprint | Tackle | Stick, LevelControls.None),
        new(2, m => m.VirtualCamera2, Pass | Kick | Sprint | Tackle, LevelControls.None),
        new(0, null, Pass | Kick | Sprint | Tackle, LevelControls.None),
        new(10, m => m.VirtualCamera7, Pass | Stick | Sprint | Tackle, LevelControls.None, LevelExtras.TargetsCounter),
        new(20, m => m.VirtualCamera17, Pass | Kick | Sprint | Tackle, Stick, Sideways),
        new(17, m => m.VirtualCamera15, Pass | Stick | Kick | Sprint | Tackle, Banana),
        new(18, null, Pass | Kick | Sprint | Tackle, Stick, LevelExtras.AttemptsOutOfThree | LevelExtras.CameraOffset),
        new(19, m => m.VirtualCamera16, Stick | Kick | Sprint | Tackle, Pass, LevelExtras.AttemptsAlone),
        new(16, m => m.VirtualCamera14, Pass | Stick | Kick | Sprint | Tackle, Banana),
        new(21, null, Stick | Kick | Sprint | Tackle, Pass, LevelExtras.AttemptsAlone | Sideways),
        new(22, null, Pass | Kick | Sprint | Tackle, Stick, LevelExtras.AttemptsAlone),
    ];
}

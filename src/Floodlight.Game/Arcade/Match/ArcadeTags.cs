/*
 * Fixes the texts by which scene objects are recognised. They are compared letter by letter:
 * Runner works out its side from UserSide and UserKeeper, and goals and camera zones react to the
 * Ball tag. A spelling changed here must change in the scenes too.
 */
namespace Floodlight.Game.Arcade.Match;

/// <summary>The tags and object names by which the pieces of an arcade scene know each other.</summary>
public static class ArcadeTags
{
    public const string UserSide = "PlayerTeam1";
    public const string ComputerSide = "OponentTeam";
    public const string UserKeeper = "GoalKeeper";
    public const string ComputerKeeper = "GoalKeeper_Opponent";
    public const string Ball = "Ball";
    public const string Scenery = "Scenary";
    public const string Marker = "PlayerSelected";
    public const string Joystick = "joystick";
    public const string StickKnob = "NoddleNope";
    public const string TutorialRunner = "PlayerThree";

    public const string ControllerName = "InGame";
    public const string SticksName = "DualJoysticks";
    public const string WinPanelName = "Win_Panel";
    public const string TaskKeeperName = "GoalKeeper";
}

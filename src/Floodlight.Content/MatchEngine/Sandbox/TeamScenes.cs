/*
 * Stages both sides in formation for a driver that works on their shapes, with the stage told not
 * to activate them.
 */
using Floodlight.Game.MatchEngine.Sandbox.Teams;
using Floodlight.Platform.Scenes;
using static Floodlight.Content.MatchEngine.Sandbox.SandboxStage;

namespace Floodlight.Content.MatchEngine.Sandbox;

/// <summary>The scene that stages both sides.</summary>
public static class TeamScenes
{
    public static void AttackDefend()
    {
        var stage = Build("Attack and defend", "The away side keeps the ball and attacks; both shapes move up and down with it.", [],
            sides => (sides.activates, sides.linesUp) = (false, true));
        new SceneObject("Shapes").Add(new AttackDefendFormationTest { _awayTeam = stage.Away, _homeTeam = stage.Home });
    }
}

using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Shared;
using Floodlight.Content.App.Teams;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Selection;

namespace Floodlight.Content.App.Selection;

/// <summary>The set-up of an arcade match: the teams, then the stadium and weather, then the walk-out.</summary>
public static class MatchSetUpScene
{
    public static void Build()
    {
        var rewards = MenuKit.BeginMenuScene();
        var backdrop = new MatchBackdrop();
        var canvas = Canvases.New();
        var teams = rewards.TeamSelect = canvas.Add(new Team_Selection
        {
            Your_Selected_Team_Imgs = NationalTeams.Crests,
            Opponent_Team_Icons = NationalTeams.Crests,
            Enabled = false,
        });

        // The carousels set their first teams as they start, so the draw must come after that.
        teams.After(0, () => teams.Enabled = true);

        TeamScreens.Build(canvas, teams, backdrop);
        teams.Stadium_Selection_Panel = StadiumScreen.Build(canvas, teams, backdrop);
        teams.Setting_Panel = canvas.SettingsDialog(teams.Close_Setting_Panel);
        teams.Store_Panel = rewards.rewardpanel = canvas.StoreDialog(teams.Close_Store_Panel);
    }
}

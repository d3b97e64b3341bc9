/*
 * Builds the match-up page and the page that lists all teams, and hands both to Team_Selection as
 * its panels. On the match-up, Side makes a crest carousel for each captain, and Reel covers the
 * opponent's crest while the draw runs. The stored team names are the shared state: pickers write
 * them, and the followers on the page read them after each frame to update names and kits. Whether
 * the reel is active tells the rest of the page if the opponent has been drawn.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Shared;
using Floodlight.Content.App.Teams;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Selection;
using Floodlight.Game.App.Teams;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Selection;

/// <summary>The match-up between the two captains, and the list of all teams with their squads.</summary>
static class TeamScreens
{
    /// <summary>
    /// Shared by the crests and the reel, so that the reel fills just the place of the crest it
    /// stands in for.
    /// </summary>
    const float CrestSize = 152;

    public static void Build(Canvas canvas, Team_Selection teams, MatchBackdrop backdrop)
    {
        // Both panels are fields that other code reads; StadiumScreen.Build takes the first one,
        // so this method must run before it.
        teams.Team_Selection_Panel = MatchUp(canvas, teams, backdrop);
        teams.Change_Team_Panel = AllTeams(canvas, teams);
    }

    static SceneObject MatchUp(Canvas canvas, Team_Selection teams, MatchBackdrop backdrop)
    {
        var page = canvas.MenuPage("Teams", teams.Open_Store_Panel, teams.Open_Setting_Panel);
        page.BackButton().OnClick(teams.Back_Button_Pressed);
        // Both buttons start hidden and are handed to teams, which has to show them.
        teams.TeamSelection_Next_Button =
            page.Footer.MainButton("Next", Icons.Next).OnClick(teams.TeamSelection_Next_Button_Pressed).Hidden().Object;
        teams.TeamSelection_Change_Button =
            page.FooterLeft.Button("Change team", Icons.Shirt).OnClick(teams.Open_Change_Team_Panel).Hidden().Object;
        // The draw counts as over once the reel is inactive. The field is read at each call, as
        // the reel is made only after both sides.
        bool IsDrawn() => !teams.Animated_Scroll_Content.Active;

        var board = page.Surface("Match-up").At(Anchor.Top, 0, 24).Padded(20).InRow(4);
        var local = Side(board, "Your team", PrefKeys.LocalTeam, backdrop.Local, IsDrawn, (Key.A, Key.D));
        board.Heading("vs", 48).Tinted(Theme.Gold).Wide(64).Margin(bottom: 64);
        // The opponent's side has its own keys; with the same pair, one press would move both
        // carousels.
        var visitor = Side(board, "Opponent", PrefKeys.VisitingTeam, backdrop.Visitor, IsDrawn, (Key.Left, Key.Right));
        (local.otherManager, visitor.otherManager) = (visitor, local);
        (teams.Your_Team_Icon, teams.Opponent_Team_Image) = (local.Object.Get<Image>(), visitor.Object.Get<Image>());
        // The reel goes into the frame that holds the opponent's crest, so the two share one spot.
        teams.Animated_Scroll_Content = Reel(visitor.Object.Parent!.Get<Box>());
        page.Following(_ =>
        {
            // The captain's whole figure, the parent of the kit, stays out of sight until there is
            // an opponent to dress it for.
            backdrop.Visitor.Kit.Object.Parent!.Active = IsDrawn();
            // The crest is made clear and not inactive, because the carousel sits on the same
            // object and has to go on running during the draw.
            visitor.Object.Get<Box>().Alpha = IsDrawn() ? 1 : 0;
            backdrop.Trophy.Active = Prefs.GetFlag(PrefKeys.Trophy);
        });

        // The button is there only until the trophy flag is stored; from then on the follower
        // above shows the cup.
        page.RewardButton("Put the cup on show", RewardIds.Trophy).High(48).At(Anchor.Bottom, 0, -12)
            .ShownWhile(() => !Prefs.GetFlag(PrefKeys.Trophy));
        return page.Object;
    }

    /// <summary>A crest with its name and arrows. The name and the captain follow the stored team, whichever picker set it.</summary>
    /// <param name="keys">The keys of its arrows: each side has a pair of its own.</param>
    static SelectTeamManager Side(Image board, string role, string key, (Renderer Kit, Particles Flash) captain, Func<bool> isDrawn,
        (Key Previous, Key Next) keys)
    {
        var column = board.Column(8).Wide(208);
        column.Caption(role, 20);
        var carousel = column.Child("Crest").Sized(CrestSize).Picture(null, CrestSize, CrestSize).Add(new SelectTeamManager
        {
            localOrVisiting_PlayerSetting = key,
            shields = NationalTeams.Crests,
            meshPlayer = captain.Kit,
            ps = captain.Flash,
        });

        // Holds the team whose colours are on the captain now, and lives as long as the follower
        // that captures it.
        var shown = "";
        column.Heading("", 36).High(48).Following(name =>
        {
            var team = key == PrefKeys.VisitingTeam && !isDrawn() ? "" : Prefs.GetString(key);
            // Colours are set only when the team changes, not after each frame. During the draw
            // the team is "", which also clears shown, so the drawn team is coloured once even if
            // it is the same as before.
            if (team != shown && team != "") carousel.SetTeamColors(team, captain.Kit);
            (shown, name.Value) = (team, team == "" ? "Drawing" : NationalTeams.Title(team));
        });

        var arrows = column.Row(12);
        (string, Sprite, Key, Action)[] steps = [("Previous", Icons.Left, keys.Previous, carousel.Down), ("Next", Icons.Right, keys.Next, carousel.Up)];
        // The competition word is stored before the step runs, as the carousel goes by it. Both
        // sides' arrows stay off until the draw is over.
        foreach (var (name, icon, arrowKey, step) in steps)
        {
            // The carousels keep the sides apart only in a friendly.
            arrows.IconButton($"{name} {role.ToLowerInvariant()}", icon, arrowKey).Sized(72, 46)
                .Following(arrow => arrow.Interactable = isDrawn())
                .OnClick(SceneServices.Click, () => Prefs.SetString(PrefKeys.Competition, ModeWords.Friendly), step);
        }

        return carousel;
    }

    /// <summary>Crests that flick past while the opponent is drawn.</summary>
    static SceneObject Reel(Box frame)
    {
        // Time picks the crest, so no counter is needed: at 2.5 seconds 2.5 * 9 gives 22, and with
        // 16 crests the remainder 6 is the index.
        const float crestsPerSecond = 9;
        return frame.Picture(null, CrestSize, CrestSize).Named("Reel")
            .Following(reel =>
                reel.Sprite = NationalTeams.Crests[(int)(Time.Now * crestsPerSecond) % NationalTeams.Crests.Count]).Object;
    }

    static SceneObject AllTeams(Canvas canvas, Team_Selection teams)
    {
        var page = canvas.MenuPage("Choose your team").Dimmed().Hidden();
        var body = page.Row(24);
        var grid = body.Grid(4);
        var squad = body.Plate("Squad", Plates.Panel).Sized(376, 488).Padded(24, 16);
        // Index and name must point to the same team, so TeamFile.Names and NationalTeams.Crests
        // have to share one order. The glows count from zero, unlike those of the stadiums.
        teams.Glow_Imgs = [.. TeamFile.Names.Select((team, index) => grid
            .Tile(NationalTeams.Title(team), NationalTeams.Crests[index], 184, 236)
            .OnClick(() => teams.Change_Your_Team_by_Int(index), () => teams.Change_Your_Team_by_String(team)).Selection().Object)];
        // The squads lie in one panel, all hidden and in the order of the tiles, so that teams can
        // show the one that belongs to the chosen index.
        teams.Players_Name_List = [.. TeamFile.Names.Select(team => Squad(squad, team))];
        teams.Change_Team_Next_Button =
            page.Footer.MainButton("Confirm", Icons.Check).OnClick(teams.Change_Team_Next_Button_Pressed).Object;
        // Back runs the same handler as Confirm, so it does not undo a choice made on this page.
        page.BackButton().OnClick(teams.Change_Team_Next_Button_Pressed);
        // Marks the stored team each time the page opens. The name must be one of TeamFile.Names,
        // since IndexOf gives -1 for any other.
        return page.WhenShown(() =>
            teams.Change_Your_Team_by_Int(TeamFile.Names.ToList().IndexOf(Prefs.GetString(PrefKeys.LocalTeam)))).Object;
    }

    static SceneObject Squad(Image panel, string team)
    {
        var list = panel.Column(4).Named($"{team} squad").Fill().Hidden();
        list.Heading(NationalTeams.Title(team), 36).Tinted(Theme.Gold);
        // A team whose file does not load gets an empty list, and its panel shows only the
        // heading.
        foreach (var player in TeamFile.Load(team)?.Players ?? [])
        {
            var row = list.Well(player.Name).FillWidth().High(36).Padded(12, 0);
            // The shirt number is the last part of the texture's path: a path that ends in "/10"
            // shows 10.
            row.Heading(Path.GetFileName(player.NumberTexture), 20).Wide(28).Tinted(Theme.Sky);
            row.Label(player.Name, 18).FillWidth().Aligned(Anchor.Left);
            // The team data says "Middler" where the screen should say "Midfielder"; other
            // positions are shown as stored.
            row.Caption(player.Type == "Middler" ? "Midfielder" : player.Type, 15);
        }

        return list.Object;
    }
}

/*
 * Builds the steps before a match on one layer: a team choice, a kit choice, and a group with the
 * summary, the match settings and team management. The two choices share one layout and one menu
 * type, and differ only in the word passed as "what". Screens start hidden, and their menus hold
 * the roots by which they are shown. Pictures and names are blank here, and the line-ups hold no
 * rows, only a template from which rows are made.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;
using Floodlight.Game.MatchEngine.Flow.Menus.Widgets;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>The screens before a match: teams, kits, the summary, and its two editors.</summary>
static class PreMatchScreens
{
    const float SideWidth = 420, CrestSize = 132, RowHeight = 30;

    public static PrepareForMatchMainMenu Build(Canvas canvas, out SceneObject panel)
    {
        var layer = canvas.Layer("Pre-match");
        panel = layer.Object;
        var teams = Choice(layer.Screen("Teams"), "Team");
        var kits = Choice(layer.Screen("Kits"), "Kit");
        var preMatch = layer.Group("Summary and editors");
        return new PrepareForMatchMainMenu
        {
            SelectTeamSubMenu = teams,
            SelectKitsSubMenu = kits,
            PreMatchSubMenu = new PreMatchSubMenu
            {
                Root = preMatch.Object,
                PreMatchMatchInfoSubMenu = Summary(preMatch.Screen("Summary")),
                PreMatchMatchSettingsSubMenu = MatchSettings(preMatch.Screen("Match settings")),
                PreMatchTeamManagementSubMenu = TeamManagementScreen.Build(preMatch),
            },
        };
    }

    /// <summary>Your side and the computer's, face to face.</summary>
    static SelectTeamsSubMenu Choice(Box body, string what)
    {
        var row = body.Row(24).At(Anchor.Centre);
        var user = Side(row, "You", what);
        row.Heading("vs", 56).Tinted(Theme.Gold);
        var cpu = Side(row, "Computer", what);
        // Screen returns the body inside a hidden layer, so the root must be the body's parent.
        // With the body itself as root, showing the menu would leave the layer hidden.
        return new SelectTeamsSubMenu { Root = body.Object.Parent!, UserControlledTeamInfo = user, CpuControlledTeamInfo = cpu };
    }

    static SelectTeamsSubMenu.TeamInfo Side(Box row, string who, string what)
    {
        var card = row.Surface(who).Wide(SideWidth).Padded(20).InColumn(10);
        card.Caption(who, 20).Tinted(Theme.Sky);
        var picture = card.Picture(null, CrestSize, CrestSize);
        var name = card.Heading("", 34).Named("Team name");
        // The name keeps the four steppers apart: "Team" and "You" give "team for you", "Kit" and
        // "Computer" give "kit for computer".
        var (previous, value, next) = card.Stepper($"{what.ToLowerInvariant()} for {who.ToLowerInvariant()}", "", 180);
        var about = card.Column(4);
        // Adds a row with the label and returns the empty text beside it, for the menu to fill.
        Text Fact(string label)
        {
            var fact = about.Row(8);
            fact.Caption(label).Tinted(Theme.Sky);
            return fact.Caption("");
        }

        // The stepper's middle text serves as the formation. On the kit screen the two facts are
        // still made, with empty labels, so that no field of TeamInfo is left null.
        return new SelectTeamsSubMenu.TeamInfo
        {
            BtnSelectPrevTeam = previous,
            BtnSelectNextTeam = next,
            ImgTeamIcon = picture,
            TxtTeamName = name,
            TxtTeamFormation = value,
            TxtTeamAttack = Fact(what == "Team" ? "Attack" : ""),
            TxtTeamDefence = Fact(what == "Team" ? "Defence" : ""),
        };
    }

    /// <summary>Half length, difficulty and the two editors over both line-ups.</summary>
    static PreMatchMatchInfoSubMenu Summary(Box body)
    {
        var chips = body.Row(16).At(Anchor.Top);
        var halfLength = chips.Chip(Icons.Clock, "").Text;
        var difficulty = chips.Chip(Icons.Star, "").Text;
        // Below the chips, in the room that they leave.
        var row = body.Row(24).At(Anchor.Centre, 0, -24);
        var user = LineUp(row);
        row.Heading("vs", 48).Tinted(Theme.Gold);
        var cpu = LineUp(row);
        // The same row as the chips, so the two buttons follow the half length and the difficulty
        // at the top of the screen.
        var editors = chips;
        return new PreMatchMatchInfoSubMenu
        {
            Root = body.Object.Parent!,
            _txtHalfLength = halfLength,
            _txtMatchDifficulty = difficulty,
            _userTeamInfo = user,
            _cpuTeamInfo = cpu,
            BtnMatchSettings = editors.Button("Match settings", Icons.Settings),
            BtnTeamManagement = editors.Button("Team management", Icons.Tactics),
        };
    }

    /// <summary>
    /// Gives one side's card. The players' column stays empty: rows come from the template and
    /// belong under _playerItemsRoot.
    /// </summary>
    static TeamInfo LineUp(Box row)
    {
        var card = row.Surface("Line-up").Wide(SideWidth).High(400).Padded(16).InColumn(8);
        var head = card.Row(12);
        var crest = head.Picture(null, 48, 48);
        var name = head.Heading("", 30);
        var list = card.Column(0).FillWidth().Named("Players");
        return new TeamInfo { _icon = crest, _teamName = name, _playerItemsRoot = list.Object, _playerItem = new Template(PlayerLine) };
    }

    /// <summary>
    /// Builds one row with no parent, as the template needs. The role has a fixed width and the
    /// name takes the rest, so names line up from row to row.
    /// </summary>
    static SceneObject PlayerLine()
    {
        var line = new SceneObject("Player").Add(new Box()).FillWidth().High(RowHeight).InRow(8).Padded(8, 0);
        var role = line.Caption("", 17).Tinted(Theme.Gold).Wide(56);
        var name = line.Label("", 20).FillWidth().Aligned(Anchor.Left);
        return line.Object.With(new PlayerItem001 { Name = name, Role = role });
    }

    /// <summary>
    /// Offers the difficulty, half length and radar of the saved settings, without the sound. The
    /// arrays follow the order of their labels, so BtnFirst is Easy in one and 3 minutes in the
    /// other. Reordering the labels would change what each button means.
    /// </summary>
    static PreMatchMatchSettingsSubMenu MatchSettings(Box body)
    {
        var sheet = body.Surface("Match settings sheet").Wide(760).Padded(24).InColumn(10).At(Anchor.Centre);
        var difficulty = sheet.Choices("Difficulty", Icons.Star, "Easy", "Normal", "Hard");
        var halves = sheet.HalfLengthChoices();
        var radar = sheet.Setting("Radar", Icons.Pitch).Switch("Radar switch");
        return new PreMatchMatchSettingsSubMenu
        {
            Root = body.Object.Parent!,
            DifficultySettings = new SettingsInfo { BtnFirst = difficulty[0], BtnSecond = difficulty[1], BtnThird = difficulty[2] },
            HalfLengthSettings = new SettingsInfo { BtnFirst = halves[0], BtnSecond = halves[1], BtnThird = halves[2] },
            ToggleIsRadarOn = radar,
        };
    }
}

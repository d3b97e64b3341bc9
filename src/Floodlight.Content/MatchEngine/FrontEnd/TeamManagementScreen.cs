/*
 * Builds two cards side by side, the user's and the computer's, from the same code. Each card has
 * a tab and a page for formation, squad and tactics, and Widget collects the controls of all three
 * into a TeamManagementWidget. The lists are empty here: their items come from templates, and go
 * under the roots that the widgets hold. Every call of Build makes a new hidden screen with its
 * own controls, so the summary, half time and the pause share none.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;
using Floodlight.Game.MatchEngine.Flow.Menus.Widgets;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>The user's team on three tabs, with the computer's beside it. Before the match, at half time and in the pause.</summary>
static class TeamManagementScreen
{
    /// <summary>
    /// The cards and the gap of 24 between them take 680 + 24 + 512 = 1216 across. The computer's
    /// card is narrower, and its squad columns shrink with it.
    /// </summary>
    const float UserWidth = 680, CpuWidth = 512, Height = 520, RowHeight = 30;
    const int Starters = 11, Substitutes = 7;

    public static PreMatchTeamManagementSubMenu Build(Element parent)
    {
        var body = parent.Screen("Team management");
        var row = body.Row(24).At(Anchor.Centre);
        return new PreMatchTeamManagementSubMenu
        {
            Root = body.Object.Parent!,
            UserTeamManagementWidget = Widget(row, UserWidth, isComputers: false),
            CpuTeamManagementWidget = Widget(row, CpuWidth, isComputers: true),
        };
    }

    /// <summary>The computer's controls carry its name first, so that a name finds one control.</summary>
    static TeamManagementWidget Widget(Box row, float width, bool isComputers)
    {
        // Passed on to the squad and tactics pages too, so "Swap" on the user's card is "Computer
        // Swap" on the other. A new control that is looked up by name needs it as well.
        var prefix = isComputers ? "Computer " : "";
        var card = row.Surface($"{prefix}Team").Sized(width, Height).Padded(16).InColumn(8);
        var name = card.Heading("", 30).Named("Team name");
        var tabs = card.Tabs("Formation", "Squad", "Tactics");
        foreach (var tab in tabs) tab.Named($"{prefix}{tab.Object.Name}");

        // The computer's team is only shown, on its squad tab.
        if (isComputers)
            foreach (var tab in tabs) (tab.Interactable, tab.DimmedAlpha) = (false, 1);
        var pages = card.Child("Tab pages").FillWidth().Fill();
        // Initializers run from top to bottom, so each page must be built before the line that
        // uses the root it gives out.
        return new TeamManagementWidget
        {
            _teamName = name,
            TglFormation = tabs[0],
            TglSquad = tabs[1],
            TglTactics = tabs[2],
            FormationManagementWidget = Formations(pages.Group("Formation page"), out var formationRoot),
            FormationRoot = formationRoot,
            SquadManagementWidget = Squad(pages.Group("Squad page"), width, prefix, out var squadRoot),
            SquadRoot = squadRoot,
            _tacticsManagementWidget = Tactics(pages.Group("Tactics page"), prefix, out var tacticsRoot),
            TacticsRoot = tacticsRoot,
        };
    }

    static FormationManagementWidget Formations(Box page, out SceneObject root)
    {
        root = page.Object;
        var columns = page.Row(24).At(Anchor.Top, 0, 8);
        var current = columns.Column(8);
        var icon = current.Picture(null, 160, 200);
        var name = current.Heading("", 30).Tinted(Theme.Gold);
        // One element is both the parent of the formation items and their toggle group, so it goes
        // into two fields of the widget.
        var list = columns.Child("Formations", new ToggleGroup()).InColumn(8).Wide(260);
        return new FormationManagementWidget
        {
            _currFormationIcon = icon,
            _currFormationNameText = name,
            _formationsRoot = list.Object,
            _formationItemsToggleGroup = list,
            _formationItem = new Template(FormationLine),
        };
    }

    /// <summary>
    /// The item carries its formation's id in a hidden label, beside the tab that the user sees.
    /// The search for the caption starts at the tab, so it cannot find that label by mistake.
    /// </summary>
    static SceneObject FormationLine()
    {
        var item = new SceneObject("Formation").Add(new Box()).FillWidth();
        var toggle = item.Tab("Formation");
        var id = item.Label("").Hidden();
        return item.Object.With(new FormationItem001 { _formationId = id, FormationName = toggle.Object.FindBelow<Text>()!, ItemToggle = toggle });
    }

    static SquadManagementWidget Squad(Box page, float width, string prefix, out SceneObject root)
    {
        root = page.Object;
        var lists = page.Row(12).At(Anchor.Top).FillWidth().Aligned(Anchor.Top);
        var starters = List(lists.Column(4).Wide(width * 0.52f), "First eleven", prefix, Starters);
        // The 12 taken off is the gap of the row, so the two columns and the gap add up to width.
        // For 680 that is 353.6 + 12 + 314.4. Change the gap and this number together.
        var bench = lists.Column(8).Wide(width * 0.48f - 12);
        var substitutes = List(bench, "Substitutes", prefix, Substitutes);
        var swap = bench.MainButton("Swap", Icons.Swap).Named($"{prefix}Swap");
        return new SquadManagementWidget
        {
            FirstElevenRoot = starters,
            SubstitutesRoot = substitutes,
            SwapButton = swap,
            _playerItem = new Template(PlayerLine),
        };
    }

    /// <summary>
    /// Makes room for the given number of rows, each with its gap of 1, and 24 more: 31 * 11 + 24 =
    /// 365 for the starters, 31 * 7 + 24 = 241 for the bench. It returns the object of the list's
    /// content, not the list, because the rows belong inside it.
    /// </summary>
    static SceneObject List(Box column, string title, string prefix, int rows)
    {
        column.Caption(title).Tinted(Theme.Sky);
        var list = column.List($"{prefix}{title}", gap: 1).FillWidth().High((RowHeight + 1) * rows + 24);
        return list.Box.Content.Object;
    }

    /// <summary>Named for the player once it is filled, so that a tap can find him.</summary>
    static SceneObject PlayerLine()
    {
        var row = new SceneObject("Player").Add(new Box()).FillWidth().ListRow("Player", RowHeight);
        var number = row.Heading("", 20).Tinted(Theme.Gold).Wide(32);
        var name = row.Label("", 19).FillWidth().Aligned(Anchor.Left);
        var role = row.Caption("", 16).Tinted(Theme.Sky).Wide(52);
        // The name comes from PlayerItem002, so that the mark and the code that refers to it by
        // name stay in step.
        var mark = row.Tick(Tone.Success, 24).Named(PlayerItem002.CheckMarkName);
        var id = row.Label("").Hidden();
        // The item goes on the outer object, the parent of the pressable row, so that the template
        // returns the whole line.
        return row.Object.Parent!.With(new PlayerItem002
        {
            Button = row,
            CheckMark = mark.Object,
            Id = id,
            Name = name,
            KitNumber = number,
            Role = role,
        });
    }

    static TacticsManagementWidget Tactics(Box page, string prefix, out SceneObject root)
    {
        root = page.Object;
        var column = page.Column(16).At(Anchor.Top, 0, 24);
        return new TacticsManagementWidget
        {
            _attackTacticSetting = Tactic(column, "Attack", $"{prefix}attack"),
            _defenceTacticSetting = Tactic(column, "Defence", $"{prefix}defence"),
        };
    }

    /// <summary>
    /// The icon depends on the exact title: "Attack" gets the bolt, and any other word the shield.
    /// Rewording the title would therefore change the icon.
    /// </summary>
    static TacticSetting Tactic(Box column, string title, string name)
    {
        var row = column.Setting(title, title == "Attack" ? Icons.Bolt : Icons.Shield).Wide(420);
        var (previous, value, next) = row.Stepper(name, "", 120);
        return new TacticSetting { BtnPrevButton = previous, BtnNextButton = next, TextCurrTactic = value };
    }
}

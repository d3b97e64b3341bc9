/*
 * Tests single menu parts on a Stage, without a match: the panel registry, the top bar, the score
 * bar and the stepping through tactics. The constructor listens to the log and gathers its
 * messages in a list, where the registry test looks for complaints. Registry builds a working
 * MenuManager from keys and panels; the other tests wire up their controls by hand and call Init.
 */
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.TeamManagement;
using Floodlight.Game.MatchEngine.Flow.Menus;
using Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;
using Floodlight.Game.MatchEngine.Flow.Menus.MatchDay;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.MatchEngine;

public sealed class MenuTests : IDisposable
{
    readonly Stage stage = new();
    readonly List<string> messages = [];

    public MenuTests() => Log.MessageReceived += (_, message) => messages.Add(message);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TheRegistryHidesEveryPanelShowsOneInFrontAndOnlyLogsAnUnknownKey()
    {
        var (first, second) = (new SceneObject("First"), new SceneObject("Second"));
        var registry = Registry((1, first), (2, second));
        // Registering alone must hide the panels, before any of them is asked for.
        Assert.False(first.Active || second.Active);

        registry.EnableMenu(1);
        registry.EnableMenu(2);
        // Asked for again after the second panel, the first must move to the last place among its
        // siblings, index 1 of 2, which is in front.
        registry.EnableMenu(1);
        Expect.All(first.Active.Is(true), first.SiblingIndex.Is(1));

        // Neither call may throw on an unknown key; each leaves one message, hence the two counted
        // below.
        registry.EnableMenu(77);
        registry.DisableMenu(77);
        Assert.Equal(2, messages.Count(message => message.Contains("cannot retrieve the menu with id '77'.")));
    }

    [Fact]
    public void AKeyListedTwiceStopsTheRegistrationWhereItRepeats()
    {
        var (first, twice, after) = (new SceneObject("First"), new SceneObject("Twice"), new SceneObject("After"));
        // The repeated key 1 breaks off the registration, so key 2 is never reached and the panels
        // keep the active state they were made with.
        var registry = Registry((1, first), (1, twice), (2, after));
        Assert.Equal([1], registry.Menus.Keys);
        Assert.True(first.Active, "the final switch-off is skipped");
    }

    [Fact]
    public void TheTopBarDropsItsOldHandlersAndShowsTheHeadingInCapitals()
    {
        var canvas = Canvases.New();
        var bar = new UtilityMainMenu
        {
            _btnBack = canvas.Child("Back", new Button()),
            _btnContinue = canvas.Child("Continue", new Button()),
            _txtHeading = canvas.Child("Heading", new Text()),
        };
        // Binds a handler to both buttons, so that the second Init has something old to drop.
        bar.Init(true, true, "Pre-Match", () => { }, () => { });
        // "Back" is to be shown but gets no handler, so it must end up visible and unbound;
        // "Continue" gets one but is to be hidden.
        bar.Init(true, false, "Team Management", null, () => { });
        stage.Step();
        Expect.All(
            bar._btnBack.IsBound.Is(false),
            bar._btnBack.Object.Active.Is(true),
            bar._btnContinue.Object.Active.Is(false),
            bar._txtHeading.Value.Is("TEAM MANAGEMENT"));
    }

    [Fact]
    public void TheScoreBarPutsTheAwaySideFirstAndFollowsTheRadarSetting()
    {
        var canvas = Canvases.New();
        var menu = new MatchPlayMenu
        {
            Root = canvas.Object,
            TxtScores = canvas.Child("Scores", new Text()),
            TxtTime = canvas.Child("Time", new Text()),
            BtnPauseMatch = canvas.Child("Pause", new Button()),
            RadarRoot = new SceneObject("Radar"),
        };
        // The flag hides the radar. Names and scores come out in the order they are passed, as "A
        // 1-2    B".
        menu.Init(false, 1, 2, "A", "B", "12:34");
        Expect.All(menu.TxtScores.Value.Is("A    1-2    B"), menu.TxtTime.Value.Is("12:34"), menu.RadarRoot.Active.Is(false));
    }

    /// <summary>
    /// Forward from Slow comes Fast and then Normal; a step of -1 from Fast leads back to Slow.
    /// </summary>
    [Theory]
    [InlineData(AttackTypeEnum.Slow, 1, AttackTypeEnum.Fast)]
    [InlineData(AttackTypeEnum.Fast, -1, AttackTypeEnum.Slow)]
    [InlineData(AttackTypeEnum.Fast, 1, AttackTypeEnum.Normal)]
    public void TacticsGoRoundARing(AttackTypeEnum from, int step, AttackTypeEnum to) => Assert.Equal(to, Ring.Step(from, step));

    /// <summary>
    /// The same stepping on another enum: one step forward to Deep, and one back that undoes it.
    /// </summary>
    [Theory]
    [InlineData(DefenceTypeEnum.Normal, 1, DefenceTypeEnum.Deep)]
    [InlineData(DefenceTypeEnum.Deep, -1, DefenceTypeEnum.Normal)]
    public void DefenceTacticsGoRoundARing(DefenceTypeEnum from, int step, DefenceTypeEnum to) => Assert.Equal(to, Ring.Step(from, step));

    MenuManager Registry(params (int Key, SceneObject Panel)[] panels)
    {
        var holder = new SceneObject("Menus");
        // Placing the panels under one holder, in the order given, makes the sibling index count
        // among these panels alone.
        foreach (var (_, panel) in panels) panel.SetParent(holder);
        holder.Add(new MenuManager { ListMenus = [.. panels.Select(entry => new Menu(entry.Key) { value = entry.Panel })] });
        // The list is filled before the component is added and a step follows, so the manager has
        // registered its panels by the time it is returned.
        stage.Step();
        return holder.Get<MenuManager>();
    }
}

/*
 * Drives whole journeys through the menus and the match: teams and kits, team management, pausing,
 * half time, settings and restarts. The helpers build on one another: Home passes the title,
 * ToSummary goes on to the match summary, and Kick leads from there, or from a reloaded match,
 * into running play. Tests act through the Driver and mostly check the result in the live
 * GameManager and MatchManager, so those must be read after the step that creates them.
 */
using System.Numerics;
using Floodlight.Content.MatchEngine.FrontEnd;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Results;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.MatchEngine;

/// <summary>Plays the 11-a-side front end and its match day by input, from its first screen unless a test starts elsewhere.</summary>
public sealed class FrontEndTests : IDisposable
{
    /// <summary>A starter of the first team of the catalogue, his place, and a substitute.</summary>
    const string Starter = "Barroso", Substitute = "Vilar";
    /// <summary>
    /// An index into the team's Players list, not a shirt number; a swap puts the substitute at
    /// this same index.
    /// </summary>
    const int StarterPlace = 9;

    /// <summary>What a managed heap may vary by between two launches of the same match.</summary>
    const double MemorySlack = 1.05;

    /// <summary>
    /// xUnit builds the class anew for each test case, so each one starts with its own game.
    /// </summary>
    readonly Driver game = new(new Setup { Scene = SceneNames.MatchFrontEnd });

    /// <summary>
    /// Read afresh at each use, because a restart or a return to the main menu ends the manager
    /// that was there before.
    /// </summary>
    static GameManager Manager => GameManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMatchRunsFromTheMainMenuToItsResultAndHomeAgain()
    {
        game.Restart(SceneNames.MainMenu);
        Tap("Play > 11-a-side");
        game.UntilScene(SceneNames.MatchFrontEnd);
        ToSummary();
        // Going back one screen and forward again must lead to the same summary, before the team
        // is edited there.
        Tap("Back");
        game.UntilVisible("CHOOSE THE KITS");
        Tap("Continue");

        // The pre-match edits go to copies; the catalogue keeps its own line-up.
        Tap($"Team management > Formation > 4-4-2 > Squad > {Starter} > {Substitute} > Swap > Tactics > Next attack > Back");
        var catalogue = Manager.TeamsData[Manager.SelectedUserTeamId];
        Assert.Equal(Starter, catalogue.Players[StarterPlace].KitName);
        Expect.All(
            Manager.UserTeamMatchDayTeam!.Players[StarterPlace].KitName.Is(Substitute),
            Manager.UserTeamMatchDayTeam.FormationType.Is(FormationTypeEnum.FourFourTwo),
            catalogue.FormationType.Is(FormationTypeEnum.FourThreeThree));

        Kick();
        // The edits must also reach the match that is built from them: the formation on the pitch
        // and the label of the man in the edited place. The label starts with his shirt number, so
        // only its end is compared, with case levelled.
        var home = MatchManager.Instance.TeamHome;
        Assert.Equal(FormationTypeEnum.FourFourTwo, home.Formation.FormationType);
        Assert.EndsWith(Substitute.ToUpperInvariant(), home.Players[StarterPlace].Player.PlayerNameInfoWidget.DisplayNameMesh.Value.ToUpperInvariant());

        game.UntilVisible("Second half", seconds: 600);
        Tap("Second half");

        // A level score goes to extra time, which has a half time of its own.
        while (!game.IsVisible("Play again"))
        {
            // Stops at whichever comes first. A draw offers "Extra time"; tapping it leads to
            // another half, which ends in "Second half" again, and the loop runs on until "Play
            // again" shows that the match is over.
            game.Until(() => game.IsVisible("Play again") || game.CanTap("Extra time") || game.CanTap("Second half"),
                "the end of a half", seconds: 900);
            if (game.CanTap("Extra time")) Tap("Extra time");
            if (game.CanTap("Second half")) Tap("Second half");
        }

        Tap("Play again");
        game.UntilVisible("Tap or press any key to start");
        // The replay skips the summary, so Kick finds no "Continue" here and goes straight to the
        // start prompt.
        Kick();
        Tap("Pause > Quit");
        game.UntilScene(SceneNames.MatchFrontEnd);
        game.Wait(1);
        // Leaving must end what the match created: no MatchManager in the front end, and further
        // down no GameManager in the main menu. A second visit then starts at the title again.
        Assert.Null(Scene.Find<MatchManager>());

        Tap("Main menu");
        game.UntilScene(SceneNames.MainMenu);
        Assert.Null(Scene.Find<GameManager>());
        Tap("Play > 11-a-side");
        game.UntilVisible("Press any key");
    }

    [Fact]
    public void ASubstitutionAndAFormationInThePauseComeOntoThePitch()
    {
        ToSummary();
        Kick();
        Tap($"Pause > Team > Formation > 4-1-2-1-2 > Squad > {Starter} > {Substitute} > Swap > Back");
        var home = MatchManager.Instance.TeamHome;
        Assert.Equal(FormationTypeEnum.FourOneTwoOneTwo, home.Formation.FormationType);
        // Each man's home position must sit under the new formation's object; one still tied to
        // the old formation would send him to the wrong place.
        Assert.True(home.Players.All(place => place.Player.HomePosition.IsWithin(home.Formation.Object)));
        var player = home.Players[StarterPlace].Player;
        // Read from the match-day team after the swap, so this is the newcomer's data, against
        // which the man on the pitch is compared.
        var substitute = Manager.UserTeamMatchDayTeam!.Players[StarterPlace];
        Assert.Equal(Substitute, substitute.KitName);
        Expect.All(
            player.Speed.Is(substitute.Speed),
            player.Tackling.Is(substitute.Tackling),
            player.PlayerNameInfoWidget.DisplayNameMesh.Value.Is($"{substitute.KitNumber}. {Substitute}"));
        // The swap goes both ways: the man taken off must be found on the bench.
        Assert.Contains(MatchManager.Instance.TeamHome.Substitues, sub => sub.KitName == Starter);

        Tap("Resume");
        Assert.False(game.IsVisible("Paused"));
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void NeitherTheTeamsNorTheKitsOfTheTwoSidesEverMatch()
    {
        Home();
        Tap("Kick off");
        // One step for each team in the catalogue, so the user's choice has to get past the
        // computer's team on the way round.
        for (var step = 0; step < Manager.TeamsData.Count; step++)
        {
            Tap("Next team for you");
            Assert.NotEqual(Manager.SelectedCpuTeamId, Manager.SelectedUserTeamId);
        }

        Tap("Continue");
        for (var step = 0; step < 8; step++)
        {
            // Stands before the tap, so that the pair of kits offered at the start is checked too.
            Assert.NotEqual(Kit(Manager.SelectedUserTeamId, Manager.SelectedUserTeamKitId), Kit(Manager.SelectedCpuTeamId, Manager.SelectedCpuTeamKitId));
            // Even steps move the user's kit forward and odd steps the computer's back, so either
            // side may be the one that must avoid a clash.
            Tap(step % 2 == 0 ? "Next kit for you" : "Previous kit for computer");
        }

        // Fetches the kits themselves, since the same index in two teams stands for two different
        // kits.
        static KitDto Kit(int team, int kit) => Manager.TeamsData[team].Kits[kit];
    }

    [Fact]
    public void PicksToggleAndAThirdReplacesTheSecond()
    {
        ToSummary();
        // The second tap on the same man drops him, so nobody is picked and there is nothing to
        // swap.
        Tap($"Team management > {Starter} > {Starter}");
        Assert.False(game.CanTap("Swap"));
        Tap($"{Starter} > {Substitute}");
        Assert.True(game.CanTap("Swap"));
        // Starting from Barroso and Vilar, the first tap puts Toledo in Vilar's place and the
        // second drops Toledo. Barroso alone is left, so "Swap" goes dead.
        Tap("Toledo > Toledo");
        Assert.False(game.CanTap("Swap"));
        // Vilar completes the pair again. That the swap then puts him in Barroso's place proves
        // that Barroso stayed picked throughout.
        Tap($"{Substitute} > Swap");
        Assert.Equal(Substitute, Manager.UserTeamMatchDayTeam!.Players[StarterPlace].KitName);
        // A swap clears the picks, so the same pair cannot be swapped back by a second tap.
        Assert.False(game.CanTap("Swap"));
    }

    [Fact]
    public void ThePauseButtonWorksOnlyInRunningPlaySoAPauseIsNeverLeftHalfOpen()
    {
        ToSummary();
        Kick();
        // Waits for the moment when the button cannot be used, which is when the key must be
        // refused as well.
        game.Until(() => !game.CanTap("Pause"), "a stoppage", seconds: 600);
        game.Press(Key.Escape);
        Assert.False(Manager.Fsm.GetState<GameOnMainState>().IsCurrentState<MatchPausedState>());
        // The button has to come back, which shows that play went on after the refused key.
        game.UntilVisible("Pause", seconds: 60);
    }

    /// <summary>The ring and the name over the user's man, and the grass a few metres round him, stay clear of the radar.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 1280)]
    [InlineData(2560, 1080)]
    public void TheRadarStandsOverNoPlayNearTheUsersMan(int width, int height)
    {
        // Set before the menus and the match are gone through, so that the radar is laid out for
        // this screen shape.
        game.World.Display.Size = new(width, height);
        ToSummary();
        Kick();
        // Taken once, before the loop: the radar keeps its place on the screen while the camera
        // and the man move.
        var radar = Scene.Find("Radar")!.Get<Box>().ScreenRect;
        Vector3[] around = [Vector3.Zero, Vector3.Up * 2.5f, Vector3.UnitX * 4, -Vector3.UnitX * 4, Vector3.UnitZ * 4, -Vector3.UnitZ * 4];
        List<string> covered = [];
        // 7200 frames, which is two minutes of play at 60 frames a second.
        for (var frame = 0; frame < 120 * 60; frame++)
        {
            game.Step();
            // Frames in which no home player shows the control ring are passed over, as there is
            // nobody to keep clear of the radar.
            if (MatchManager.Instance.TeamHome.Players.Find(each => each.Player.PlayerControlInfoWidget.Root.Active) is not { Player: var man }) continue;

            // A point with Z of zero or less is not in front of the camera, and its screen
            // position would mean nothing.
            var seen = around.Select(offset => Camera.Main!.WorldToScreen(man.Position + offset)).Where(point => point.Z > 0);
            // Gathered instead of failing at once, so that the final message lists each time and
            // place where the radar got in the way.
            if (seen.Any(point => radar.Contains(point.AsVector2()))) covered.Add($"{game.GameSeconds:F1} s: {man.Position}");
        }

        Assert.Empty(covered);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void TheHalfTimeRestartGoesAheadAndRaisesTheUnlocksOnlyWhereTheResultButtonsExist(bool hasResultButtons, int opened)
    {
        ToSummary();
        Kick();
        game.UntilVisible("Second half", seconds: 600);
        // "Second half" is the main choice here, so its label may not be set smaller than those of
        // the other two.
        Assert.All((string[])["Restart", "Team"], other => Assert.True(TypeSize("Second half") >= TypeSize(other), other));
        // Added by hand, since the match is to be restarted both with these buttons in the scene
        // and without them.
        if (hasResultButtons) new SceneObject("Result buttons").Add(new buttonmanager1_T { Loading_Screen = new SceneObject("Loading") });
        game.Wait(0.1f);

        Tap("Restart");
        game.UntilVisible("Tap or press any key to start");
        // The unlock count is read from the saved preferences: 1 where the buttons stood, 0 where
        // they did not.
        Assert.Equal(opened, Prefs.GetInt(PrefKeys.CareerLevelsOpen));
    }

    [Fact]
    public void SettingsAreShownAsSavedTakeEffectAndSurviveARestart()
    {
        Home();
        Tap("Settings > Hard > 5mins > Sound switch");
        // Checked before "Back", because the switch must take effect at once and not when the
        // screen closes.
        Assert.False(SoundManager.Instance.IsSoundEnabled);
        Tap("Back");

        // Starts the front end afresh, so the values read below must come from what was saved.
        game.Restart(SceneNames.MatchFrontEnd);
        Home();
        var settings = Manager.DefaultSettings;
        Expect.All(
            settings.MatchSettings.MatchDifficulty.Is(MatchDifficultyEnum.Hard),
            settings.MatchSettings.HalfLength.Is(5f),
            settings.SoundSettings.IsSoundOn.Is(false));
        Assert.False(SoundManager.Instance.IsSoundEnabled);
        Tap("Settings");
        // The control must show the saved value too; a switch drawn in its default state would
        // mislead the user.
        Assert.False(Scene.Find("Sound switch")!.Get<Toggle>().IsOn);

        // The summary writes the half length as the settings' choice does.
        Tap("Back > Kick off > Continue > Continue");
        game.UntilVisible("5mins");
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("foreign")]
    [InlineData("out of range")]
    public void AnUnusableSettingsFileGivesTheDefaults(string fault)
    {
        Home();
        var path = game.World.Data.PathOf($"Data/{MatchFrontEndScene.SettingsName}.binary");
        if (fault == "out of range")
        {
            // Saved by the game's own writer, so the file itself reads well and only the half
            // length of 9 is unacceptable.
            DataManager.Instance.SaveData(new SettingsDto { MatchSettings = new() { HalfLength = 9 } }, MatchFrontEndScene.SettingsName);
        }
        else
        {
            // Saving "Hard" first creates a real file to damage, and makes the "Normal" expected
            // below proof that nothing was taken from it.
            Tap("Settings > Hard > Back");
            game.Restart(SceneNames.MatchFrontEnd);
            var bytes = File.ReadAllBytes(path);
            // Truncation keeps the first half of the bytes; the foreign file has the full length
            // but each byte inverted, for example 0x0F to 0xF0.
            File.WriteAllBytes(path, fault == "truncated" ? bytes[..(bytes.Length / 2)] : [.. bytes.Select(b => (byte)~b)]);
        }

        game.Restart(SceneNames.MatchFrontEnd);
        Home();
        Assert.Equal(MatchDifficultyEnum.Normal, Manager.DefaultSettings.MatchSettings.MatchDifficulty);
        Assert.Equal(3f, Manager.DefaultSettings.MatchSettings.HalfLength);
    }

    [Fact]
    public void TenRestartsLeaveOneListenerOfEachKindAndNoGrowthInMemory()
    {
        ToSummary();
        Kick();
        // Counted in the first match, before any restart, as the number that must still hold after
        // ten.
        var firstCount = Listeners();
        var sizes = new List<long>();
        for (var restart = 0; restart < 10; restart++)
        {
            Tap("Pause > Restart");
            game.UntilVisible("Tap or press any key to start");
            Kick();
            // A forced full collection leaves out garbage, so growth here means objects that
            // something still holds.
            sizes.Add(GC.GetTotalMemory(forceFullCollection: true));
        }

        Assert.Equal(firstCount, Listeners());
        // The last size is measured against the second, so what the first restart adds does not
        // count. With 100 MB after the second restart, up to 105 MB would pass.
        Assert.InRange(sizes[^1], 0, sizes[1] * MemorySlack);

        // Asks the current MatchManager for its handlers; one left behind by an earlier match
        // would make the lists longer.
        static int Listeners() => MatchManager.Instance.OnTick!.GetInvocationList().Length
            + MatchManager.Instance.OnEnterMatchOverState!.GetInvocationList().Length;
    }

    /// <summary>Past the title, which waits for any key.</summary>
    void Home()
    {
        game.UntilVisible("Press any key");
        game.Press(Key.Enter);
        game.UntilVisible("Kick off");
    }

    /// <summary>The size at which a control's label is set, after any shrinking to fit.</summary>
    static float TypeSize(string control) => Scene.Find(control)!.FindBelow<Text>()!.Typeset().Size;

    /// <summary>
    /// Accepts the teams and then the kits as they are offered, one "Continue" for each screen.
    /// </summary>
    void ToSummary()
    {
        Home();
        Tap("Kick off > Continue > Continue");
        game.UntilVisible("Team management");
    }

    /// <summary>From the summary, or from a reloaded match, into running play after the intro.</summary>
    void Kick()
    {
        if (game.CanTap("Continue")) Tap("Continue");
        game.UntilVisible("Tap or press any key to start");
        game.Press(Key.Enter);
        game.UntilVisible("Skip");
        // The intro has three parts, each with its own skip.
        Tap("Skip > Skip > Skip");
        // The pause button can be seen only once play is running, so it marks the end of the way
        // in.
        game.UntilVisible("Pause", seconds: 60);
    }

    /// <summary>
    /// Takes a road such as "Pause &gt; Team &gt; Back" and taps each control in turn, so a missing
    /// one fails at its own step.
    /// </summary>
    void Tap(string road)
    {
        foreach (var control in road.Split(" > ")) game.Tap(control);
    }
}

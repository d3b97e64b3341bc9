/*
 * Builds the stadium picker and the walk-out that follows it, both on one layer that starts
 * hidden. Build creates the Stadium_Selection component and fills its arrays from the cards and
 * dialogs made by Card and TooDear. A card click sets a preview on the live stadium in the
 * backdrop, while the stored choice changes only through the picker. Play and Back both clear the
 * preview; Play then swaps the page for the walk-out, and Back returns to the team panel.
 */
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Shared;
using Floodlight.Content.App.Teams;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Ads;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Selection;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;

namespace Floodlight.Content.App.Selection;

/// <summary>The stadium picker, over a circuit of the stadium that is being looked at, and the walk-out that follows it.</summary>
static class StadiumScreen
{
    /// <summary>
    /// The team panel must exist before this call, because the picker copies
    /// teams.Team_Selection_Panel as the panel to go back to.
    /// </summary>
    public static SceneObject Build(Canvas canvas, Team_Selection teams, MatchBackdrop backdrop)
    {
        var layer = canvas.Layer("Stadiums", Stadium_Selection.OutClip).Hidden();
        // Stadium numbers count from one here, so the prices get a 0 in front: the price of
        // stadium 3 is Stadium_Prices[3], which is HomeGrounds.Prices[2].
        var picker = layer.Add(new Stadium_Selection
        {
            Stadium_Prices = [0, .. HomeGrounds.Prices],
            stadium_Panel = layer.Object,
            Previous_Panel = teams.Team_Selection_Panel,
            videoPlayer = backdrop.Flight,
        });

        var page = layer.MenuPage("Stadium", teams.Open_Store_Panel, teams.Open_Setting_Panel);
        var row = page.Row(16).At(Anchor.Bottom, 0, 8);
        var cards = Stadiums.Names.Select((_, index) => Card(row, picker, backdrop.Stadium, index)).ToArray();
        // The nulls in front keep the locks and glows in step with the one-based stadium numbers.
        picker.Locked_Imgs = [null, .. cards.Select(card => card.Lock)];
        picker.Glow_Imgs = [null, .. cards.Select(card => card.Glow)];
        // ChosenIndex counts from zero, so index 0 lights Glow_Imgs[1]. The glow follows the
        // stored choice, not the preview.
        page.Following(_ => picker.Glow_Imgs.ShowOnly(HomeGrounds.ChosenIndex + 1));
        (picker.dayOn, picker.nightOn, picker.rainOn) = page.FooterLeft.WeatherButtons(picker.day, picker.night, picker.rain);
        // Stadium 1 gets no dialog, so this array starts at stadium 2: with five names the range
        // is 2 to 5, and the dialog of stadium 2 is entry 0.
        picker.InSufficient_Coins_Panel =
            [.. Enumerable.Range(2, Stadiums.Names.Count - 1).Select(stadium => TooDear(layer, picker, stadium))];

        var walkOut = WalkOut(layer, picker).WhenShown(() => backdrop.Referee.Active = true);
        picker.Loading_Screen = layer.LoadingScreen(Guide.Arcade, Stadium_Selection.OverlaySeconds).Hidden().Object;
        // Drops the stadium that a card click put on show, so that a locked one does not stay in
        // view after the picker is left.
        void EndPreview() => backdrop.Stadium.Preview = null;
        // The picker handles the press while its page is still up; only then does the walk-out
        // take the page's place.
        picker.Next_Button =
            page.Footer.MainButton("Play").OnClick(EndPreview, picker.Next_Button_Pressed, page.Hide, walkOut.Show).Object;
        // The closing routine runs on teams and not on the picker, whose own layer is the one
        // being closed.
        page.BackButton().OnClick(EndPreview, teams.Open_backsound,
            () => teams.Run(
                UIAnimationHandler.WaitForAnimationEndTime(layer.Object, teams.Team_Selection_Panel, Stadium_Selection.OutClip)));
        // Asks for the circuit only while the page can be seen, so it ends with the walk-out as
        // well as with the closing of the layer.
        backdrop.Direct(wantsCircuit: () => page.Object.IsActiveInHierarchy);
        return layer.Object;
    }

    /// <summary>A click on a stadium that is not owned only shows it; its price button buys it.</summary>
    static (SceneObject Lock, SceneObject Glow) Card(Box row, Stadium_Selection picker, LiveStadium live, int index)
    {
        // The index from zero serves names, cards, prices and the preview; the number from one
        // serves the picker and the ownership flag. Index 2 is stadium 3.
        var (stadium, name) = (index + 1, Stadiums.Names[index]);
        var card = row.Card(name, StadiumCards.Of(index), width: 228, height: 168);
        void Choose()
        {
            // The preview is set whether the stadium is owned or not, and it leaves the stored
            // choice alone.
            live.Preview = index;
            if (Prefs.GetFlag(PrefKeys.StadiumOwned(stadium))) picker.Select_stadium(stadium);
            else SceneServices.Click();
        }

        var locked = card.OnClick(Choose).Group("Locked");
        locked.Tick(Tone.Plain, 36, Icons.Lock).Tinted(Theme.Navy).At(Anchor.TopLeft, 10, 10);
        // Buying comes first, because Choose reads the ownership flag: it selects the stadium if
        // that is now owned, and only previews it otherwise.
        locked.PriceButton($"{HomeGrounds.Prices[index]}").Named($"Buy {name}").High(44).Padded(20, 0).At(Anchor.TopRight, 8, 8)
            .OnClick(() => picker.Buy_Stadium(stadium), Choose);
        return (locked.Object, card.Selection().Object);
    }

    static SceneObject TooDear(Panel layer, Stadium_Selection picker, int stadium)
    {
        // Made once for each stadium that has a price dialog, so name and cost are fixed text; the
        // index of the name is one less than the stadium's number.
        var dialog = layer.Dialog("Not enough coins", 560, Tone.Failure).Hidden();
        dialog.Paragraph($"{Stadiums.Names[stadium - 1]} costs {Counted.Of(picker.Stadium_Prices[stadium], "coin")}. "
            + "Win matches to earn more, or open it with a short ad.");
        dialog.RewardButton("Open for free", RewardIds.Nothing, () =>
        {
            // The stadium is given before it is selected. The reward id itself stands for nothing,
            // as this callback does the unlocking.
            picker.Free_Buy_Stadium(stadium);
            picker.Select_stadium(stadium);
            dialog.Hide();
        });
        dialog.CloseButton().OnClick(picker.Close_InSufficient_Coins_Panel);
        return dialog.Object;
    }

    /// <summary>The two names under the captains until the match loads; the intro adds the stadium's name to it.</summary>
    static Box WalkOut(Panel layer, Stadium_Selection picker)
    {
        var walkOut = layer.Group("Walk-out").Hidden();
        // The crowd loop belongs to the group, so showing the walk-out starts it without a call
        // from the picker.
        SceneServices.Speaker(walkOut.Object, CrowdSounds.BedLoop, playsWhenShown: true).Loop = true;
        var top = walkOut.Plate("Top bar", null).Tinted(Theme.Night).At(Anchor.Top).FillWidth().High(72);
        var foot = walkOut.Plate("Bottom bar", null).Tinted(Theme.Night).At(Anchor.Bottom).FillWidth().High(96).InRow(24);
        // The heading starts empty and is read anew after each frame, because the choice is not
        // yet made when the screen is built.
        top.Heading("", 36).Following(title => title.Value = Stadiums.Names[HomeGrounds.ChosenIndex]);

        foot.Heading("", 44).Wide(280).Aligned(Anchor.Right)
            .Following(name => name.Value = NationalTeams.Title(Prefs.GetString(PrefKeys.LocalTeam)));
        foot.Icon(Pictures.Ball, 44).Spinning(-1.4f);
        foot.Heading("", 44).Wide(280).Aligned(Anchor.Left)
            .Following(name => name.Value = NationalTeams.Title(Prefs.GetString(PrefKeys.VisitingTeam)));
        // Skips the wait by calling the picker's own load step, so a change to that step also
        // changes this button.
        foot.MainButton("Kick off", Icons.Skip).At(Anchor.Right, 32, 4).OnClick(SceneServices.Click, picker.Load_Next_Scene);

        var intro = walkOut.Chip(Icons.Camera, "Live").At(Anchor.TopLeft, 32, 14).Blinking().Hidden();
        SceneServices.Speaker(intro.Object, CrowdSounds.ChantLoop, playsWhenShown: true).Loop = true;
        // The picker gets the hidden chip, and making it active shows the label and starts the
        // chant together.
        picker.vieooObj = intro.Object;
        return walkOut;
    }
}

/*
 * Lays out the page where a mode is chosen: a row of cards that slides behind a window, arrows and
 * dots to page through it, and a footer with a shortcut to penalties. Training and penalties open
 * a briefing from ModeDialogs, the 11-a-side match and the challenges load another scene, and the
 * quick match and career go to the menu's handlers. Those last two also carry lock and open
 * badges, which the menu receives as fields.
 */
using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Content.App.Shared;
using Floodlight.Content.App.Teams;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Analytics;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Props.Relays;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Menu;

/// <summary>The carousel of the six modes.</summary>
static class ModeScreen
{
    const float CardWidth = 248, CardHeight = 420, Gap = 20;
    /// <summary>
    /// Three positions make two moves. Six cards and five gaps are 6 x 248 + 5 x 20 = 1588 wide and
    /// start 12 in, so after two moves of 198 the row ends at 1600 - 396 = 1204. Another card, or
    /// another width, needs this sum again.
    /// </summary>
    const int Steps = 3;

    /// <summary>Two of these bring the last card into the narrowest window.</summary>
    const float StepWidth = 198;

    public static void Build(Canvas canvas, MainMenu menu)
    {
        var page = canvas.MenuPage("Choose a mode", menu.ON_Store_Panel).Dimmed().With(new ModeSelectionEvent()).Hidden();
        // Going back hides this page and shows the main panel; the two are separate objects, so
        // both steps are needed.
        page.BackButton().OnClick(menu.clickback, page.Hide, () => menu.MainMenuPanel.Active = true);
        menu.ModePanel = page.Object;
        var cards = Carousel(page);
        ModeDialogs.Build(canvas, menu);

        // The count is read after the card has joined the row, so the first card waits 0.04
        // seconds, the second 0.08 and the sixth 0.24, and they arrive one after another.
        Button Card(string title, Sprite picture, string about) =>
            cards.Card(title, picture, about, CardWidth, CardHeight).SlidingIn(96, 0, delay: 0.04f * cards.Object.Children.Count)
                .With(new CardAnimation { upScale = new(1.05f, 1.05f, 1) });

        Card("Training", Posters.Training, "Twenty drills that teach every skill").OnClick(() => ModeDialogs.ChooseTraining(menu));
        Card("Penalties", Posters.Penalty, "Bend your shots, then go in goal").OnClick(() => ModeDialogs.ChoosePenalties(menu));
        Card("11-a-side", Posters.Match, "A full match with your own tactics").OnClick(() => Leave(SceneNames.MatchFrontEnd));
        Card("Challenges", Posters.Targets, "Targets, hurdles and penalty series").OnClick(OpenChallenges);

        var quick = Card("Quick match", Posters.Stadium, "Pick two teams and kick off").OnClick(menu.Quick_Match_Button_Pressed);
        quick.Picture(NationalTeams.Crests[3], 128, 128).At(Anchor.TopLeft, 8, 24).Turned(8);
        quick.Picture(NationalTeams.Crests[0], 128, 128).At(Anchor.TopRight, 8, 148).Turned(-8);
        quick.Callout("vs", 44).Tinted(Theme.Gold).At(Anchor.Top, 0, 120);
        (menu.Quick_Match_Button, (menu.lock2, menu.unlock2)) =
            (quick.Image, Gate(quick, "Finish the drills or the tasks in Training", () => MainMenu.IsQuickMatchOpen));
        // The numbers in the menu's fields run against the order of the cards: lock1 and unlock1
        // belong to the career, lock2 and unlock2 to the quick match. The condition is passed as a
        // function, so the badges follow progress made after the page is built.
        var career = Card("Career", Posters.Career, "Ten matches to the cup").OnClick(menu.Career_Mode_Button_Pressed);
        (menu.Career_Mode_Button, (menu.lock1, menu.unlock1)) =
            (career.Image, Gate(career, "Open the quick match and win the penalty series in Challenges", () => MainMenu.IsCareerOpen));

        var tip = page.FooterLeft.Callout("Warm up with a shoot-out!", 22).Margin(bottom: 12);
        // This tip and the button below are what the dialogs' close buttons make active again, so
        // both must be stored in the menu.
        menu.modePlay = tip.With(new TextAnimator { uiText = tip, message = tip.Value, delay = 0.03f }).Object;
        menu.ModePlayBtn = page.Footer.MainButton("Shoot-out").OnClick(() => ModeDialogs.ChoosePenalties(menu)).Object;
    }

    static Box Carousel(Page page)
    {
        var window = page.Child("Carousel").At(Anchor.Centre, 0, 12).FillWidth().High(CardHeight + 48);
        window.Solid = true;
        var cards = window.Row(Gap).Named("Cards").At(Anchor.Left, 12);

        // The arrows and dots hang from the page rather than the window, so they stay put while
        // the cards move.
        var paging = page.Row(16).At(Anchor.Bottom, 0, -8);
        var previous = paging.IconButton("Previous modes", Icons.Left, Key.Left).Sized(60, 44);
        var markers = paging.PageDots(Steps);
        var next = paging.IconButton("Next modes", Icons.Right, Key.Right).Sized(60, 44).Bobbing(6, 0);

        // A step forward shifts the row to the left. The number of dots and MaxMode both come from
        // Steps, which keeps the markers in line with the positions.
        var carousel = window.Add(new SwipeController
        {
            MaxMode = Steps,
            modeSelectionRect = cards.Object,
            ModeStep = Vector3.Left * StepWidth,
            tweenTime = 0.35f,
            tweenType = Ease.OutCubic,
            barImage = markers,
            barClosed = Pictures.Dot,
            barOpen = Pictures.LitDot,
            ModeAni = next.Object,
        });
        // Each arrow rests at its own end: at position 1 there is no way back, and at position 3
        // no way on.
        previous.OnClick(SceneServices.Click, carousel.Previous).Following(button => button.Interactable = carousel.CurrentMode > 1);
        next.OnClick(SceneServices.Click, carousel.Next).Following(button => button.Interactable = carousel.CurrentMode < Steps);
        return cards;
    }

    /// <summary>The veil goes by the gate itself, and each badge shows only on its own side of it.</summary>
    static (SceneObject Locked, SceneObject Open) Gate(Button card, string opensWith, Func<bool> isOpen) => (
        card.Lock(opensWith).ShownWhile(() => !isOpen()).Badge("Locked").Object,
        card.Group("Open").ShownWhile(isOpen).Badge("Open", Tone.Success).Hidden().Object);

    /// <summary>The challenge modes have music of their own.</summary>
    static void OpenChallenges()
    {
        // The track is changed before leaving, and skipped if no sound manager exists.
        soundsManager.instance?.playMainMenuSound();
        Leave(SceneNames.ChallengeMenu);
    }

    static void Leave(string scene)
    {
        // The click and the end of the menu music come before the load, while this scene is still
        // current. With no menu music object the flag is passed over and the scene loads all the
        // same.
        SceneServices.Click();
        mainsoundss.ins?.soundon = false;
        Scene.Load(scene);
    }
}

/*
 * Drives the user interface with posted fingers, keys and typed text, and checks which control
 * answers. Most tests lay out a few elements on a canvas, play input through the world's queue as
 * the stage steps, and then read the controls, the pad or the click count. Many use Counter, a
 * button that answers both a finger and the Z key and adds to the shared count. Much of the care
 * goes to input that must not reach a control: through a cover, during an ad, or from the second
 * half of a double click.
 */
using System.Numerics;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Services.Ads;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Tests.Support;
namespace Floodlight.Tests.Platform.UI;

public sealed class ControlTests : CanvasTest
{
    /// <summary>
    /// Counts the clicks of the buttons made by Counter, and of a few others that tests wire to it.
    /// </summary>
    int clicks;

    [Fact]
    public void EveryInstantClickCountsAndRulesSeeEachPressWhereItLanded()
    {
        var at = CentreOf(Counter(Canvas));
        // Twenty whole clicks are queued before a single frame has run, each with a small move
        // between press and release.
        for (var i = 0; i < 20; i++)
            foreach (var input in new[] { InputEvent.FingerDown(at), InputEvent.FingerMove(at + Vector2.One),
                InputEvent.FingerUp(at) })
                World.Input.Post(input);

        var presses = 0;
        // Stepping until the queue is empty lets the input spread over as many frames as it needs.
        while (!World.Input.IsIdle)
        {
            Stage.Step();
            // A press counts only if a frame sees it held and still at the point where it landed.
            // If the move or the release were merged into that frame, the count would fall short
            // of 20.
            presses += Pointer.Pressed && Pointer.Held && Pointer.Position == at ? 1 : 0;
        }

        Expect.All(clicks.Is(20), presses.Is(20));
    }

    [Theory]
    [InlineData("hidden")]
    [InlineData("covered")]
    [InlineData("faded out")]
    [InlineData("switched off")]
    [InlineData("leaving")]
    [InlineData("in the background")]
    public void NeitherFingerNorKeyWorksAButtonThatIs(string state)
    {
        var panel = Canvas.Child("Panel", new Panel());
        var button = Counter(panel);
        var at = CentreOf(button);
        // One click beforehand proves that the button works, so the final count must stay at 1 and
        // not 0.
        Strike(Key.Z);
        switch (state)
        {
            case "hidden": panel.Hide(); break;
            // The cover is laid over the whole canvas and is solid, so it takes the finger while
            // the button itself stays visible and enabled.
            case "covered": Canvas.Child("Cover").Cover().Solid = true; break;
            case "faded out": panel.Box.Alpha = 0; break;
            case "switched off": button.Interactable = false; break;
            case "leaving": panel.PlayOut(); break;
            default: World.SetBackground(BackgroundCause.Unfocused, true); break;
        }

        Drag(at, at);
        Play(InputEvent.KeyDown(Key.Z));
        // The key must not even read as held, so code that asks the keyboard directly is kept from
        // it too.
        Assert.False(Keyboard.Held(Key.Z));
        Play(InputEvent.KeyUp(Key.Z));

        Assert.Equal(1, clicks);
        Assert.DoesNotContain(World.Ui.Controls(), control => control.CanTap);
    }

    [Fact]
    public void EscClosesTheDialogLaidOverAPageBeforeThePageHearsIt()
    {
        var page = Canvas.Child("Page").Cover();
        page.Box.Solid = true;
        var dialog = page.Child("Body").Cover().Child("Dialog").Cover();
        dialog.Box.Solid = true;
        var closes = 0;
        dialog.Child("Later", new Button { Keys = [Key.Escape] }).Sized(100).OnClick(() => (closes, dialog.Object.Active) = (closes + 1, false));
        // Back joins the page after the body that holds the dialog, and listens to the same key.
        // Going by the last one added would therefore pick the wrong button.
        page.Child("Back", new Button { Keys = [Key.Escape] }).Sized(100).At(Anchor.TopLeft).OnClick(() => clicks++);

        Strike(Key.Escape);
        Expect.All(closes.Is(1), clicks.Is(0));
        // The dialog is inactive by now, so the same key reaches the page.
        Strike(Key.Escape);
        Expect.All(closes.Is(1), clicks.Is(1));
    }

    /// <summary>
    /// The rows combine the way of pressing with what the first click does: it closes a dialog over
    /// a button, makes a button appear, or ends an ad that held the game.
    /// </summary>
    [Theory]
    [InlineData("finger", "uncovers")]
    [InlineData("finger", "brings")]
    [InlineData("key", "uncovers")]
    [InlineData("key", "brings")]
    [InlineData("finger", "ends an ad over")]
    public void TheSecondPressOfADoubleClickReachesNothingThatTheFirstUncoversOrBrings(string by, string how)
    {
        var ad = how == "ends an ad over";
        if (ad)
        {
            // Loading takes some frames, so the ad is shown only after twenty of them.
            World.Services.Ads.Load(AdFormat.Interstitial, "Card");
            Stage.Step(frames: 20);
            World.Services.Ads.Show(AdFormat.Interstitial, "Card");
        }
        var below = Counter(Canvas).Sized(300);
        below.Object.Active = how != "brings";
        // With an ad up the game is in the background, where an ordinary canvas does not answer;
        // the dialog then needs an overlay.
        var dialog = (ad ? NewCanvas(overlay: true) : Canvas).Child("Dialog").Cover();
        dialog.Box.Solid = true;
        var closes = 0;
        var collect = dialog.Child("Collect", new Button { Keys = [Key.Z] }).Sized(100).OnClick(() =>
        {
            (closes, dialog.Object.Active, below.Object.Active) = (closes + 1, false, true);
            World.Services.Ads.Close();
        });
        var at = CentreOf(collect);
        InputEvent[] click = by == "key" ? [InputEvent.KeyDown(Key.Z), InputEvent.KeyUp(Key.Z)] : [InputEvent.FingerDown(at), InputEvent.FingerUp(at)];

        // A full click and the press of a second follow one another, with the release held back so
        // that the state in between can be seen.
        Play([.. click, click[0]]);
        // One control is left, the button below. It shows no press and is marked as brought by the
        // last one, which is what makes it deaf for the moment.
        Expect.All(closes.Is(1), below.IsPressed.Is(false), World.Ui.Controls().Single().IsBroughtByLastPress.Is(true));
        Play(click[1]);
        Assert.Equal(0, clicks);

        // The cast rounds down, so one more frame makes sure that the double-click time has run
        // out.
        Stage.Step(frames: (int)(UiSystem.DoubleClickSeconds * 60) + 1);
        Play(click);
        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData("finger after a key")]
    [InlineData("key after a finger")]
    [InlineData("finger while the dialog leaves")]
    public void ASingleClickWorksAControlAsSoonAsItShowsAndSinksItVisibly(string how)
    {
        // The button lies at the centre and Close in the top left corner, so a finger on one is
        // not a finger on the other.
        var below = Counter(Canvas).Sized(100);
        var dialog = Canvas.Child("Dialog", new Panel()).Cover();
        dialog.Box.Solid = true;
        var close = dialog.Child("Close", new Button { Keys = [Key.Escape] }).Sized(60).At(Anchor.TopLeft)
            .OnClick(() => dialog.Object.Active = false);
        var at = CentreOf(below);
        // Here the first input closes the dialog and the second is of another kind, so the two are
        // not a double click and the button must answer without delay.
        if (how == "finger after a key") Strike(Key.Escape);
        else if (how == "key after a finger") Tap(close);
        else dialog.PlayOut();

        InputEvent[] click = how == "key after a finger" ? [InputEvent.KeyDown(Key.Z), InputEvent.KeyUp(Key.Z)] : [InputEvent.FingerDown(at), InputEvent.FingerUp(at)];
        var (full, narrowest) = (below.Box.ScreenRect.Width, float.PositiveInfinity);
        Play(click[0]);
        // The release is only queued, and the loop below steps it through, so that the frames
        // around it can be measured.
        World.Input.Post(click[1]);
        // The narrowest width of ten frames is kept, since a quick click may show the button sunk
        // for just a few of them.
        for (var frame = 0; frame < 10; frame++, Stage.Step())
            narrowest = MathF.Min(narrowest, below.Box.ScreenRect.Width);

        Assert.Equal(1, clicks);
        // The button must have shrunk by at least three hundredths for the player to see it.
        Assert.InRange(narrowest / full, 0, 0.97f);
    }

    [Fact]
    public void APressThatSlidesOffOrIsLetGoByTheWindowDoesNotClick()
    {
        var at = CentreOf(Counter(Canvas));

        // The button is 100 wide, so 300 to the side is well clear of it when the finger lifts.
        Drag(at, at + new Vector2(300, 0));
        // The window lets go between press and release, so the release at the same point finds no
        // press to complete.
        Play(InputEvent.FingerDown(at), InputEvent.LetGo, InputEvent.FingerUp(at));

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AnOverlayAnswersInTheBackgroundAndTheGameNeverSeesThatFinger()
    {
        World.SetBackground(BackgroundCause.Minimised, true);

        // The handler added here runs as well as the counting one and brings the game back to the
        // foreground during the click.
        Tap(Counter(NewCanvas(overlay: true)).OnClick(() => World.SetBackground(BackgroundCause.Minimised, false)));

        Assert.Equal(1, clicks);
        // The game is awake again by the time the finger has lifted, yet it must not see a release
        // whose press it never had.
        Assert.False(Pointer.Released);
    }

    [Fact]
    public void AKeyIsAFingerOnItsPadButtonUntilThatIsHidden()
    {
        var button = Canvas.Child("Kick", new PadButton { ButtonName = "Kick", Keys = [Key.X] }).Sized(80);

        Play(InputEvent.KeyDown(Key.X));
        // The key shows up on the pad, on the keyboard and as a touch, all in the same frame.
        Assert.True(Pad.Pressed("Kick") && Keyboard.AnyPressed && Pointer.Touches.Count == 1);
        Stage.Step();
        Assert.True(Pad.Held("Kick") && !Pad.Pressed("Kick"));
        // No key-up is posted: hiding the button alone has to release the pad and let go of the
        // key.
        button.Hidden();
        Stage.Step();

        Assert.True(Pad.Released("Kick") && !Pad.Held("Kick") && !Keyboard.Held(Key.X));
    }

    [Fact]
    public void TheStickFollowsAFingerOrKeysHeldFromBeforeItShowed()
    {
        var stick = Canvas.Child("Stick", new Stick()).Sized(200);
        // The finger goes 500 to the left on a stick 200 wide, and the value stops at -1.
        Play(InputEvent.FingerDown(CentreOf(stick)), InputEvent.FingerMove(CentreOf(stick) - new Vector2(500, 0)));
        Expect.All(Pad.Horizontal.Is(-1), Pad.Vertical.Is(0));

        stick.Hidden();
        // Both keys go down while the stick is hidden and are not posted again, so it must look at
        // what is held when it returns.
        Play(InputEvent.KeyDown(Key.Right), InputEvent.KeyDown(Key.W));
        Expect.All(Pad.Horizontal.Is(0), Pad.Vertical.Is(0));

        stick.Object.Active = true;
        Stage.Step();
        // Right and W together make a diagonal of length 1, so each axis reads the root of a half,
        // about 0.707.
        Assert.Equal(MathF.Sqrt(0.5f), Pad.Vertical, 0.001f);

        stick.VerticalOn = false;
        // With the vertical axis off, the horizontal one is no longer shared with it and goes back
        // to a full 1.
        Expect.All(Pad.Horizontal.Is(1), Pad.Vertical.Is(0));
    }

    [Fact]
    public void AGroupKeepsOneToggleOnUnlessCodeClearsIt()
    {
        var group = Canvas.Child("Tabs", new ToggleGroup()).InRow();
        var first = group.Child("First", new Toggle { IsOn = true, Group = group }).Sized(80);
        var second = group.Child("Second", new Toggle { Group = group }).Sized(80);
        List<bool> heard = [];
        second.Changed += heard.Add;

        Tap(second);
        // Tapping the toggle that is already on changes nothing and raises no event, so the group
        // is not left empty by a finger.
        Tap(second);
        // Code may clear the last one. That gives the false in the list, and the first toggle is
        // not switched on in its place.
        second.IsOn = false;

        Assert.Equal([true, false], heard);
        Assert.False(first.IsOn);
    }

    [Fact]
    public void ADragScrollsAListInsteadOfClickingAndWhatIsScrolledAwayCannotBeTapped()
    {
        // The view is as tall as one of the two buttons, so one shows while the other is scrolled
        // out.
        var list = Canvas.Child("List", new ScrollList()).Sized(100, 100);
        list.Box.Clips = true;
        list.Box.Content = list.Child("Items").At(Anchor.Top).InColumn();
        var (first, last) = (Counter(list), Counter(list));
        // The last button is still outside the clipped view, so this tap must not count.
        Tap(last);

        Drag(CentreOf(first), CentreOf(first) + new Vector2(0, 400));

        Assert.Equal(0, clicks);
        // The drag of 400 is longer than the list, yet it ends with the last button in view, so
        // scrolling stops at the end.
        Assert.Equal([false, true], World.Ui.Controls().Select(control => control.CanTap));
    }

    [Fact]
    public void ASliderTakesTheValueUnderTheFinger()
    {
        var slider = Canvas.Child("Slider", new Slider { Min = 1, Max = 3 }).Sized(200, 40);

        // The centre stands for 2. A quarter of the width of 200 to the right adds a quarter of
        // the range of 2, giving 2.5; the 300 upright plays no part.
        Drag(CentreOf(slider), CentreOf(slider) + new Vector2(50, 300));

        Assert.Equal(2.5f, slider.Value);
    }

    [Fact]
    public void ATextFieldEditsWholeCharactersAndKeepsItsKeysFromOtherControls()
    {
        // This button listens for Z, so it would count a click if the field let the key through.
        Counter(Canvas).At(Anchor.Top);
        var field = Canvas.Child("Name", new TextField { MaxLength = 4 }).Sized(200, 40);

        Tap(field);
        Strike(Key.Z);
        // The four characters kept are Z, o, the e with its combining accent, and the thumb with
        // its skin tone. The line break is dropped and the rest is over the limit.
        Play(InputEvent.Typed("Zoe\u0301\n👍🏽 and more"));
        // One backspace removes the whole emoji, although it is made of several code units.
        Strike(Key.Backspace);
        // Enter ends the editing, so the x typed next goes nowhere.
        Strike(Key.Enter);
        Play(InputEvent.Typed("x"));

        Expect.All(field.Value.Is("Zoe\u0301"), clicks.Is(0));
    }

    [Fact]
    public void ATransitionReachesItsCutOnceWithTheScreenCoveredEvenInOneLongFrame()
    {
        var transition = Canvas.Child("Transition", new ScreenTransition()).Cover();
        List<float> covers = [];
        // The least filled band is noted, so a value of 1 means that the screen was covered in
        // full when the cut came.
        transition.CutPointReached += () => covers.Add(transition.Object.FindAllBelow<Image>().Min(band => band.FillAmount));

        transition.Play(new(TransitionShape.Wipe, Color.Black, Seconds: 0.1f));
        // A single frame of 0.2 seconds is longer than the whole transition of 0.1, so the cut
        // point is jumped over unless the transition stops for it.
        Stage.Step(3, seconds: 0.2f);

        Assert.Equal(1, covers.Single(), 0.001f);
        // Once it is over it must let input through to what lies beneath.
        Assert.False(transition.Box.Solid);
    }

    Button Counter(Element parent) => parent.Child("Button", new Button { Keys = [Key.Z] }).Sized(100).OnClick(() => clicks++);
}

/*
 * Plays the daily gift and the lucky wheel through the real main menu, with the wallet as the
 * measure of what was paid. The waiting tests set Hub.Clock.Now by hand and then let the game run,
 * so a day passes without being played. The wheel tests first rewrite the slices' chance values to
 * fix the draw, then spin and compare the paid coins with the label on show. Two of them build a
 * Driver of their own, for its frame length or its data folder, while the others use the one
 * inherited from MenuTest.
 */
using System.Globalization;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Rewards;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Rehearsal.Driving;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

public sealed class DailyRewardTests : MenuTest
{
    static readonly DateTimeOffset Monday = new(2030, 3, 4, 13, 30, 0, TimeSpan.FromHours(2));

    [Fact]
    public void SevenDailyClaimsPayTheLadderOnceEach()
    {
        List<int> paid = [];
        for (var day = 0; day < 7; day++)
        {
            var before = Wallet.Coins;
            // Steps of 24.1 hours put each claim just past a one-day wait; the seventh falls 144.6
            // hours after the first. The dialog is opened on the first day only and stays open, so
            // the gift must become claimable while it is on screen.
            Hub.Clock.Now = Monday.AddHours(day * 24.1);
            if (day == 0) Tap("Daily gift");
            Tap("Claim > Collect");
            Game.Wait(1);
            Assert.False(Game.CanTap("Claim"));
            // Calls the claim handler directly although the button can no longer be tapped. A
            // second payment would raise this day's difference above its rung of the ladder.
            DailyRewardNew.instance!.onCalim();
            paid.Add(Wallet.Coins - before);
        }

        Assert.Equal([1000, 1500, 2000, 2500, 3000, 3500, 5000], paid);
        // Thirty days on, any one-day wait is long over, so a missing gift shows that the ladder
        // ends after its seventh rung and does not start again.
        Hub.Clock.Now = Monday.AddDays(30);
        Game.Wait(2);
        Assert.False(Game.CanTap("Daily gift") || Game.CanTap("Claim"));
    }

    [Fact]
    public void GiftClaimedHidesTheDialogBeneathAndShowsTheKeyOfAMainButton()
    {
        Hub.Clock.Now = Monday;
        Tap("Daily gift > Claim");
        Game.UntilVisible("Gift claimed");
        Game.Wait(0.5f);

        // Single fails unless exactly one tappable Collect is there, and the key caps found
        // beneath it must be the one word Enter. The titles must likewise come down to one, which
        // proves that the gift dialog below is hidden.
        var collect = Game.Controls.Single(control => control is { Name: "Collect", CanTap: true });
        var caps = collect.Control.Object.FindAllBelow<Text>().Where(text => text.Object.Name == "Key").Select(text => text.Value);
        var titles = Game.Texts.Where(text => text.Name == "Title").Select(text => text.Value);
        Expect.All(string.Join(", ", titles).Is("Gift claimed"), string.Join(" ", caps).Is("Enter"));
    }

    /// <summary>
    /// The two cases lie six minutes either side of 24 hours. The wait begins under Thai culture,
    /// whose calendar writes 2030 as 2573, and is read back under the invariant culture and as UTC,
    /// so a stored time that depends on culture or offset would give the wrong answer.
    /// </summary>
    [Theory]
    [InlineData(23.9, false)]
    [InlineData(24.1, true)]
    public void BothWaitsHoldAcrossARestartAndAChangeOfCulture(double hoursLater, bool areOver)
    {
        (CultureInfo.CurrentCulture, Hub.Clock.Now) = (new("th-TH"), Monday);
        Tap("Daily gift > Claim > Collect > Lucky spin > Spin");
        Game.UntilVisible("Spin result");
        Tap("Collect");

        Game.Restart(SceneNames.MainMenu);
        (CultureInfo.CurrentCulture, Hub.Clock.Now) = (CultureInfo.InvariantCulture, Monday.AddHours(hoursLater).ToUniversalTime());
        Tap("Daily gift");
        Game.Wait(1);
        Assert.Equal(areOver, Game.CanTap("Claim"));
        Tap("Close > Lucky spin");
        Game.Wait(1);
        // Exactly one of the two buttons may be usable: the free spin once the wait is over, the
        // extra spin until then.
        Expect.All(Game.CanTap("Spin").Is(areOver), Game.CanTap("Extra spin").Is(!areOver));
    }

    [Fact]
    public void AWaitBegunWithTheClockAYearAheadEndsADayAfterTheClockIsPutRight()
    {
        Hub.Clock.Now = Monday.AddYears(1);
        Tap("Daily gift > Claim > Collect > Lucky spin > Spin");
        Game.UntilVisible("Spin result");
        Tap("Collect");

        Game.Restart(SceneNames.MainMenu);
        Hub.Clock.Now = Monday;
        // The game has to run under the corrected clock before time moves on, because the wait is
        // expected to count from there. A wait still tied to the later year would leave both
        // buttons shut 24.1 hours after Monday.
        Game.Wait(1);
        Hub.Clock.Now = Monday.AddHours(24.1);
        Tap("Daily gift");
        Game.Wait(1);
        Assert.True(Game.CanTap("Claim"));
        Tap("Close > Lucky spin");
        Game.Wait(1);
        Assert.True(Game.CanTap("Spin"));
    }

    /// <summary>
    /// Runs at a sixtieth of a second and at a coarse 0.3 seconds per frame, so the stopping place
    /// may not depend on the frame rate.
    /// </summary>
    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.3f)]
    public void TheWheelStopsWithThePointerOnTheSliceThatItPays(float frameSeconds)
    {
        using var game = new Driver(new Setup { Scene = SceneNames.MainMenu, FrameSeconds = frameSeconds });
        game.Tap("Lucky spin");
        for (var slice = 0; slice < 12; slice++)
        {
            // One weight of 1 among zeros leaves the draw a single possible slice, so the loop
            // visits the twelve in turn.
            foreach (var (index, item) in SpinWheelManager.instance!.items.Index()) item.chance = index == slice ? 1 : 0;
            var before = Wallet.Coins;
            game.Tap("Spin");
            game.UntilVisible("Spin result");

            // Takes the slice from the picture, as the icon highest on screen, and not from the
            // index that was drawn. A wheel that pays one slice but stops on another therefore
            // fails.
            var highest = Enumerable.Range(0, 12).MaxBy(index => Scene.Find($"item icon {index}")!.Get<Box>().ScreenRect.Centre.Y);
            var label = Scene.Find($"item text {highest}")!.Get<Text>().Value;
            Assert.Equal(label == "No luck" ? 0 : int.Parse(label, CultureInfo.InvariantCulture), Wallet.Coins - before);
            game.UntilVisible(label == "No luck" ? "Better Luck Next Time" : $"You Won {label} coins");
            game.Tap("Collect");
            Assert.False(game.CanTap("Spin"));
            // The free spin is used up, so an extra spin must be earned through an ad before the
            // next round can tap Spin.
            game.Tap("Extra spin");
            game.Wait(AdSeconds);
        }

        Expect.All(Wallet.Coins.Is(52100), Prefs.GetInt("TotalCash").Is(52100));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASpinCutShortByTheGamesEndIsPaidOnceAtTheNextLaunch(bool killed)
    {
        using var scratch = new ScratchFolder();
        var setup = new Setup { DataFolder = scratch.Root, Scene = SceneNames.MainMenu };
        var prefs = scratch[PreferenceStore.FileName];
        int before;
        using (var game = new Driver(setup))
        {
            game.Tap("Lucky spin");
            foreach (var (index, item) in SpinWheelManager.instance!.items.Index()) item.chance = index == 6 ? 1 : 0;
            before = Wallet.Coins;
            game.Tap("Spin");
            game.Wait(2);
            Assert.True(SpinWheelManager.instance.IsWheelSpinning());
            // Flushes and copies the file while the wheel still turns, before disposal can write
            // more. Putting these bytes back stands for a kill; the other case keeps whatever an
            // orderly end leaves.
            game.World.Data.Writer.Flush();
            var onDisk = File.ReadAllBytes(prefs);
            game.World.Dispose();
            if (killed) File.WriteAllBytes(prefs, onDisk); // what the writer had written is all that a kill leaves
        }

        using var again = new Driver(setup);
        // Nothing is tapped here: the new launch must show and pay the pending 2500 of slice 6 by
        // itself, and the interrupted spin still counts as the free one.
        again.UntilVisible("You Won 2500 coins");
        Expect.All(Wallet.Coins.Is(before + 2500), spintimer.HasFreeSpin.Is(false));
        again.Tap("Collect");
        // One more start must neither show the result nor pay again, so the balance stays at
        // before + 2500.
        again.Restart(SceneNames.MainMenu);
        again.Wait(4);
        Expect.All(Wallet.Coins.Is(before + 2500), again.IsVisible("Spin result").Is(false));
    }

    [Fact]
    public void ASpinThatComesFreeWhileThePanelIsOpenStartsANewWait()
    {
        Hub.Clock.Now = Monday;
        Tap("Lucky spin > Spin");
        Game.UntilVisible("Spin result");
        // The clock jumps while the result is still showing, so Spin must come back without the
        // panel being reopened. Using it has to begin another wait, or HasFreeSpin would stay
        // true.
        Hub.Clock.Now = Monday.AddDays(2);
        Tap("Collect > Spin");
        Assert.False(spintimer.HasFreeSpin);
    }

    [Fact]
    public void SlicesShareTheDrawsByWeight()
    {
        Tap("Lucky spin");
        var wheel = SpinWheelManager.instance!;
        // The weights come to 1, 1 and 2, so a thousand draws split into 250, 250 and 500. The
        // draws tested sit on the borders: 249 is the last of slice 0, 250 the first of slice 1
        // and 500 the first of slice 2.
        wheel.items = [new(), new(), new() { chance = 2 }];
        Assert.Equal([0, 1, 1, 2, 2], new[] { 249, 250, 499, 500, 999 }.Select(wheel.SliceFor));
    }
}

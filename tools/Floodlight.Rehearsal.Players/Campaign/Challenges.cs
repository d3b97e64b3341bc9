using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>The swipe-shot challenges: the futsal penalty series that the training hands over to, and the two shops.</summary>
sealed class Challenges(Driver driver)
{
    const int Tries = 5;

    /// <summary>The challenges' wallet as their menu showed it before the training handed over to the futsal series.</summary>
    int walletBefore;

    /// <summary>Looks in on the challenges' menu before the training, whose end leads into their futsal series, where no wallet shows.</summary>
    public void LookAtTheWallet()
    {
        driver.OpenMode("Challenges");
        driver.Until(() => driver.Look().Screen == SavedGame.ChallengeMenu, "the challenge menu");
        walletBefore = ResultScreen.WalletOnShow(driver, "the challenge menu");
        driver.TapFirst("Back");
        driver.ToMainMenu();
    }

    /// <summary>
    /// From the level where the end of training leaves the player to the last one, whose Next opens the career. The series
    /// is over when its result says that all levels are cleared; the challenges' wallet must then have risen from where it
    /// stood before the training by more than the coins that its wins announced, as the last level pays a sum that it does
    /// not name.
    /// </summary>
    public void PlayTheFutsalSeries()
    {
        var (suite, tries, announced) = (new ChallengeSuite(), 0, 0);
        for (var level = 1; ; level++)
        {
            driver.Until(() => driver.Look().Screen == SavedGame.FutsalPenalties, "the futsal penalty series");
            var won = suite.PlayToResult(driver, $"futsal-penalty-{level}", Skill.Skilled);
            if (won == null && ++tries == Tries) throw new RehearsalFailure($"Futsal penalty level {level} was lost {Tries} times.");

            var last = won is { Coins: null };
            announced += won?.Coins ?? 0;
            var onward = won != null ? "Next" : "Retry";
            driver.UntilTappable(onward);
            ResultScreen.TakeIn(driver);
            driver.Tap(onward);
            if (last) break;

            driver.Wait(1);
            if (won != null) tries = 0;
            else level--;
        }

        driver.ToMainMenu();
        driver.OpenMode("Challenges");
        driver.Until(() => driver.Look().Screen == SavedGame.ChallengeMenu, "the challenge menu");
        var wallet = ResultScreen.WalletOnShow(driver, "the challenge menu");
        if (wallet - walletBefore <= announced)
            throw new RehearsalFailure($"The futsal series announced {announced} coins and the last level's pay, but the wallet went from {walletBefore} to {wallet}.");
        driver.TapFirst("Back");
        driver.ToMainMenu();
    }

    /// <summary>A ball and a kicker, bought with the challenges' own coins on the way into a level.</summary>
    public void BuyABallAndAKicker()
    {
        driver.OpenMode("Challenges");
        driver.Until(() => driver.Look().Screen == SavedGame.ChallengeMenu, "the challenge menu");
        driver.TapFirst("Stadium");
        driver.Until(() => driver.Look().Screen == SavedGame.ChallengeKickers, "the ball and kicker shop");
        Buy(driver.TapFirst("Comet"));
        driver.TapFirst("Next");
        driver.UntilTappable("Next kicker");
        driver.Tap("Next kicker");
        Buy("kicker");
        driver.TapFirst("Play");
        driver.Until(() => driver.Look().Screen == SavedGame.ChallengeLevelList, "the challenge levels");

        // Each Back goes one screen up: to the shop, the challenge menu and the main menu.
        driver.Until(() =>
        {
            if (driver.CanTap("Back")) driver.Tap("Back");
            return driver.Look().Screen == SavedGame.MainMenuScreen;
        }, "the way back to the main menu");
        driver.ToMainMenu();
    }

    /// <summary>Buys what is picked; the shop's wallet shows it paid for.</summary>
    void Buy(string what)
    {
        var coins = ResultScreen.WalletOnShow(driver, "the shop");
        driver.TapFirst("Buy");
        driver.UntilPaid(coins, $"the {what} to be paid for");
    }
}

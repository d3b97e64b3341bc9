using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Campaign;

/// <summary>
/// A new player's road through the whole game, from an empty data folder, by input alone. Each leg starts from a fresh
/// launch on the same folder, so that what the game remembers carries the player on.
/// </summary>
public sealed class Campaign(Driver driver, Action<string> reached)
{
    /// <summary>One for the whole road, as it reads the challenges' wallet before the training that hands over to them.</summary>
    readonly Challenges challenges = new(driver);

    /// <summary>The legs, in the order in which the game opens them; most start from a fresh launch.</summary>
    public IEnumerable<(string Milestone, Action Play, bool Relaunch)> Legs =>
    [
        ("consent", new Shell(driver).GiveConsent, true),
        ("daily reward", new Shell(driver).ClaimTheDailyGift, true),
        ("profile", new Shell(driver).NameThePlayer, true),
        ("penalty levels", new Shootout(driver).PlayAllLevels, true),
        ("powers store", new Shootout(driver).BuyAPower, true),
        ("flag bought", new Shell(driver).BuyAFlag, true),
        ("challenge wallet", challenges.LookAtTheWallet, true),
        ("training levels", new Drills(driver).PlayAllLevels, true),
        ("futsal series", challenges.PlayTheFutsalSeries, false),
        ("challenge shops", challenges.BuyABallAndAKicker, true),
        ("career", new Arcade(driver).PlayTheCareer, true),
        ("quick match", new Arcade(driver).PlayAQuickMatch, true),
        ("training tasks", new Arcade(driver).PlayTheTasks, true),
        ("11-a-side match", new FullMatch(driver).PlayAMatch, true),
    ];

    public void Play()
    {
        foreach (var (milestone, play, relaunch) in Legs)
        {
            if (relaunch) driver.Restart();
            play();
            reached(milestone);
        }
    }
}

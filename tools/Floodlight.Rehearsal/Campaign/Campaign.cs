using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Campaign;

/// <summary>
/// A new player's road through the whole game, from an empty data folder, by input alone. Each leg starts from a fresh
/// launch on the same folder, so that what the game remembers carries the player on.
/// </summary>
public sealed class Campaign(Driver driver, Action<string> reached)
{
    /// <summary>The legs, in the order in which the game opens them.</summary>
    public IEnumerable<(string Milestone, Action Play)> Legs =>
    [
        ("consent", new Shell(driver).GiveConsent),
        ("daily reward", new Shell(driver).ClaimTheDailyGift),
        ("profile", new Shell(driver).NameThePlayer),
        ("penalty levels", new Shootout(driver).PlayAllLevels),
        ("powers store", new Shootout(driver).BuyAPower),
        ("flag bought", new Shell(driver).BuyAFlag),
        ("training levels", new Drills(driver).PlayAllLevels),
        ("quick match", new Arcade(driver).PlayAQuickMatch),
        ("training tasks", new Arcade(driver).PlayTheTasks),
        ("11-a-side match", new FullMatch(driver).PlayAMatch),
    ];

    public void Play()
    {
        foreach (var (milestone, play) in Legs)
        {
            driver.Restart();
            play();
            reached(milestone);
        }
    }
}

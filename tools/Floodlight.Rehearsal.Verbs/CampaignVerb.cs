/*
 * Plays the campaign on one driver while watchers look on, then judges the run by what two of them
 * gathered. Finishing the play is not enough: the reader must have no unproven texts left, and the
 * charges must be proven. A RehearsalFailure from the play or from either check ends in the same
 * last report and a false result.
 */
using System.CommandLine;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Plays the <see cref="Players.Campaign.Campaign"/>, and reports each milestone as it is reached.</summary>
sealed class CampaignVerb : Verb
{
    public CampaignVerb() : base("campaign", "Plays from an empty data folder through every mode and unlock.") { }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        using var driver = new Driver(setup);
        var reader = new Checks.Reading.Reader();
        var charges = new Checks.Reading.Charges();
        driver.Watch(reader);
        driver.Watch(charges);
        driver.Watch(new Checks.Hearing.Ears());
        try
        {
            new Players.Campaign.Campaign(driver, milestone => Report(new { milestone, gameSeconds = Math.Round(driver.GameSeconds) })).Play();
            if (reader.Unproven.ToList() is [_, ..] unproven)
                throw new RehearsalFailure($"These texts were never read at a value that had moved: {string.Join(", ", unproven)}.");
            if (!charges.Proven) throw new RehearsalFailure("No purchase was held against a price on show.");
            return true;
        }
        catch (RehearsalFailure failure)
        {
            // The driver is declared outside the try, so it is still open here to give the game
            // time of the stop.
            Report(new { milestone = "stopped", gameSeconds = Math.Round(driver.GameSeconds), faults = new[] { failure.Account } });
            return false;
        }
    }
}

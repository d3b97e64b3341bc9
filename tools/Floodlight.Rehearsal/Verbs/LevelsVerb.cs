/*
 * Plays a mode's levels through its ILevelSuite and answers whether they ran without a
 * RehearsalFailure. Rehearse gives each try its own driver, lets the suite open and play the
 * level, then reports once per level. Wins are reported but not judged: a level lost on each try
 * still passes.
 */
using System.CommandLine;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Levels;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Has a scripted player try each level of a mode, each try in a fresh launch with the next seed.</summary>
sealed class LevelsVerb : Verb
{
    /// <summary>
    /// Reflection makes a new concrete ILevelSuite in that assembly a MODE by itself; it needs a
    /// public parameterless constructor, or creating it throws.
    /// </summary>
    static readonly ILevelSuite[] Suites =
    [
        .. typeof(ILevelSuite).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ILevelSuite)) && !type.IsAbstract)
            .Select(type => (ILevelSuite)Activator.CreateInstance(type)!),
    ];

    readonly Argument<string> mode = new Argument<string>("MODE").AcceptOnlyFromAmong([.. Suites.Select(suite => suite.Mode)]);
    readonly Option<Skill> player = new("--player") { Description = "Who plays." };
    readonly Option<int> tries = new("--tries") { Description = "Tries at each level.", DefaultValueFactory = _ => 1 };
    readonly Option<string[]> only = new("--level") { Description = "Try these levels alone.", AllowMultipleArgumentsPerToken = true };

    public LevelsVerb() : base("levels", "Has a scripted player try each level of a mode.")
    {
        Add(mode);
        Add(player);
        Add(tries);
        Add(only);
    }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        var suite = Suites.Single(suite => suite.Mode == line.GetValue(mode));
        var sound = true;
        // Without --level the whole suite runs; Intersect keeps the suite's order and drops
        // repeats and names it lacks.
        foreach (var level in line.GetValue(only) is [_, ..] chosen ? suite.Levels.Intersect(chosen) : suite.Levels)
        {
            var (wins, faults) = (0, new HashSet<string>());
            for (var attempt = 0; attempt < line.GetValue(tries); attempt++)
            {
                // Seeds start over at each level: with seed 7 and three tries, each level gets 7,
                // 8 and 9.
                using var driver = new Driver(setup with { Seed = setup.Seed + attempt });
                try
                {
                    suite.Open(driver, level);
                    if (suite.Play(driver, level, line.GetValue(player))) wins++;
                }
                catch (RehearsalFailure failure)
                {
                    faults.Add(failure.Account);
                }
            }

            Report(new { level, tries = line.GetValue(tries), wins, faults });
            sound &= faults.Count == 0;
        }

        return sound;
    }
}

using System.CommandLine;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>
/// Has a scripted player try each level of a mode, each try in a fresh launch with the next seed. A level fails the run when
/// the skilled player wins none of its tries, when the idle player wins any, or when a try faults. The average player's wins
/// are a measure of difficulty, reported but not judged.
/// </summary>
sealed class LevelsVerb : Verb
{
    /// <summary>Every mode's levels, with its scripted player.</summary>
    public static readonly ILevelSuite[] Suites =
    [
        .. typeof(ILevelSuite).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ILevelSuite)) && !type.IsAbstract)
            .Select(type => (ILevelSuite)Activator.CreateInstance(type)!),
    ];

    readonly Argument<string> mode = new Argument<string>("MODE").AcceptOnlyFromAmong([.. Suites.Select(suite => suite.Mode)]);
    readonly Option<Skill> player = new("--player") { Description = "Who plays." };
    readonly Option<int> tries = new("--tries") { Description = "Tries at each level.", DefaultValueFactory = _ => 1 };
    readonly Option<bool> untilWon = new("--until-won") { Description = "Stop a level's tries at its first win." };
    readonly Option<string[]> only = new("--level") { Description = "Try these levels alone.", AllowMultipleArgumentsPerToken = true };

    public LevelsVerb() : base("levels", "Has a scripted player try each level of a mode.")
    {
        Add(mode);
        Add(player);
        Add(tries);
        Add(untilWon);
        Add(only);
        Validators.Add(result =>
        {
            if (result.GetValue(mode) is not { } word || result.GetValue(only) is not [_, ..] chosen) return;
            var levels = Suites.Single(suite => suite.Mode == word).Levels;
            if (chosen.Except(levels).ToList() is [_, ..] unknown)
                result.AddError($"{word} has no level {string.Join(", ", unknown)}; its levels are {string.Join(", ", levels)}.");
        });
    }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        var suite = Suites.Single(suite => suite.Mode == line.GetValue(mode));
        var skill = line.GetValue(player);
        var sound = true;
        foreach (var level in line.GetValue(only) is [_, ..] chosen ? suite.Levels.Intersect(chosen) : suite.Levels)
        {
            var (wins, faults, attempt) = (0, new HashSet<string>(), 0);
            for (; attempt < line.GetValue(tries) && !(wins > 0 && line.GetValue(untilWon)); attempt++)
            {
                using var driver = new Driver(setup with { Seed = setup.Seed + attempt });
                try
                {
                    suite.Open(driver, level);
                    if (suite.Play(driver, level, skill)) wins++;
                }
                catch (RehearsalFailure failure)
                {
                    faults.Add(failure.Account);
                }
            }

            if (Verdict(skill, wins) is { } verdict) faults.Add(verdict);
            Report(new { level, tries = attempt, wins, faults });
            sound &= faults.Count == 0;
        }

        return sound;
    }

    /// <returns>Why the wins are wrong for that player, or null.</returns>
    static string? Verdict(Skill skill, int wins) => skill switch
    {
        Skill.Skilled when wins == 0 => "The skilled player won no try.",
        Skill.Idle when wins > 0 => "The idle player won by standing still.",
        _ => null,
    };
}

/*
 * Turns a table of nations into full teams of eighteen: eleven starters in the places of the
 * nation's formation, then seven on the bench. All passes each row with its index to Team, which
 * joins positions, invented names and shirt numbers slot by slot. The index also seeds the dice
 * and picks the tactics, kits and player ids, so a team's place in the table is part of its data.
 * Names, complexions and ratings share one dice per team, which makes the order of draws matter.
 */
using Floodlight.Art.Interface;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Flow.Intro;
using Floodlight.Platform.Maths;
using static Floodlight.Content.MatchEngine.Catalogue.SquadNames;
using static Floodlight.Game.MatchEngine.Core.Data.FormationTypeEnum;
using static Floodlight.Game.MatchEngine.Core.Data.PlayerPositionEnum;

namespace Floodlight.Content.MatchEngine.Catalogue;

/// <summary>The 23 national teams, in the order of the intro's kit table, each with eighteen invented players.</summary>
public static class NationalSquads
{
    /// <summary>
    /// Keep the order in step with KitTable, which is asked for kits by row index. Moving a row
    /// also changes the seed, tactics and ids of each team that shifts. Strength is the base of
    /// every rating, and Country doubles as the key for the flag.
    /// </summary>
    static readonly Nation[] Nations =
    [
        new("Brazil", "BRA", Portuguese, 1.05f, FourThreeThree, Skins: (0.2f, 1)),
        new("France", "FRA", French, 1.05f, FourTwoThreeOne, Skins: (0, 1)),
        new("Argentina", "ARG", Spanish, 1.05f, FourFourTwo, Skins: (0, 0.5f)),
        new("England", "ENG", English, 1.04f, FourTwoThreeOne, Skins: (0, 0.9f)),
        new("Spain", "ESP", Spanish, 1.04f, FourThreeThree, Skins: (0, 0.5f)),
        new("Germany", "GER", German, 1.03f, FourTwoThreeOne, Skins: (0, 0.6f)),
        new("Netherlands", "NED", Dutch, 1.03f, FourThreeThree, Skins: (0, 0.9f)),
        new("Senegal", "SEN", Senegalese, 1, FourThreeThree, Skins: (0.75f, 1)),
        new("Portugal", "POR", Portuguese, 1.03f, FourOneTwoOneTwo, Skins: (0.1f, 0.8f)),
        new("USA", "USA", English, 0.99f, FourFourTwo, Skins: (0, 1)),
        new("Uruguay", "URU", Spanish, 1.01f, FourFourTwo, Skins: (0.1f, 0.6f)),
        new("Australia", "AUS", English, 0.97f, FourFourTwo, Skins: (0, 0.6f)),
        new("Poland", "POL", Polish, 0.98f, FourOneTwoOneTwo, Skins: (0, 0.3f)),
        new("Morocco", "MAR", Arabic, 1.01f, FourTwoThreeOne, Skins: (0.35f, 0.7f)),
        new("Croatia", "CRO", Croatian, 1.02f, FourThreeThree, Skins: (0, 0.35f)),
        new("Japan", "JPN", Japanese, 1, FourTwoThreeOne, Skins: (0.2f, 0.45f)),
        new("Switzerland", "SUI", German, 0.99f, FourFourTwo, Skins: (0, 0.6f)),
        new("Ghana", "GHA", Ghanaian, 0.98f, FourOneTwoOneTwo, Skins: (0.75f, 1)),
        new("Qatar", "QAT", Arabic, 0.95f, FourFourTwo, Skins: (0.4f, 0.85f)),
        new("Saudi", "KSA", Arabic, 0.96f, FourTwoThreeOne, Skins: (0.4f, 0.85f)),
        new("Italy", "ITA", Italian, 1.03f, FourOneTwoOneTwo, Skins: (0.1f, 0.5f)),
        new("Pakistan", "PAK", Urdu, 0.94f, FourFourTwo, Skins: (0.45f, 0.75f)),
        new("India", "IND", Hindi, 0.95f, FourThreeThree, Skins: (0.45f, 0.8f)),
    ];

    /// <summary>
    /// Seven places that follow the eleven starters, so they fill slots 11 to 17.
    /// </summary>
    static readonly PlayerPositionEnum[] Bench = [GK, CB, RB, CM, LW, CAM, CF];
    /// <summary>
    /// Shirt numbers by slot, not by position: slot 1, the left back, wears 3 and slot 4, the right
    /// back, wears 2. The length must equal starters plus bench, 18, since it also spaces the
    /// player ids of neighbouring teams.
    /// </summary>
    static readonly int[] Numbers = [1, 3, 4, 5, 2, 11, 6, 8, 7, 10, 9, 12, 13, 14, 15, 16, 17, 18];

    /// <summary>
    /// Gives the table's keys in team order, so it yields "Saudi" where the team itself is named
    /// "Saudi Arabia".
    /// </summary>
    public static IEnumerable<string> Countries => Nations.Select(nation => nation.Country);

    /// <summary>
    /// Each call builds new teams, but from the same seeds.
    /// </summary>
    public static List<TeamDto> All() => [.. Nations.Select(Team)];

    static TeamDto Team(Nation nation, int index)
    {
        // One dice per team keeps its squad independent of how many draws the other teams make.
        var dice = new RandomSource(index);
        // First throws if no plan has the nation's formation, so every formation used in the table
        // needs a plan.
        var positions = FormationPlans.All.First(plan => plan.Type == nation.Formation).Places.Select(place => place.Position).Concat(Bench);
        // Attack styles cycle with each row and defence styles with every second row, so the pairs
        // repeat after six teams: row 0 gets 1 and 2, row 3 gets 1 and 0. Read as slots, takers 1
        // and 4 are the full backs, and 5 and 8 the wide players of all four formations.
        return new()
        {
            Name = nation.Country == "Saudi" ? "Saudi Arabia" : nation.Country,
            ShortName = nation.Code,
            Icon = Flags.Of(nation.Country),
            FormationType = nation.Formation,
            AttackType = (AttackTypeEnum)((index + 1) % 3),
            DefenceType = (DefenceTypeEnum)((index / 2 + 2) % 3),
            LeftSideThrowInTake = 1,
            RightSideThrowInTake = 4,
            LeftSideCornerKickTaker = 5,
            RightSideCornerKickTaker = 8,
            Kits = [.. Enumerable.Range(0, KitTable.Kits).Select(kit => MatchKits.All[KitTable.MaterialOf(index, kit)])],
            Players = [.. positions.Zip(nation.Names.Invent(dice)).Select((each, slot) => Player(each.First, each.Second, slot))],
        };

        // Ids stay unique because slot is below 18: slot 2 of France, row 1, has serial 20. The
        // initialisers run from top to bottom and draw from the shared dice, so adding or moving a
        // rating alters the later ones. The comparisons rely on the declared order of
        // PlayerPositionEnum.
        PlayerDto Player(PlayerPositionEnum position, (string Given, string Family) name, int slot) => new()
        {
            Id = SquadLooks.IdFor(index * Numbers.Length + slot, dice.Range(nation.Skins.From, nation.Skins.To)),
            Firstname = name.Given,
            Lastname = name.Family,
            KitName = name.Family,
            KitNumber = $"{Numbers[slot]}",
            PlayerPosition = position,
            CanJoinCornerKick = position is not (GK or LB or RB or LCB),
            Speed = Rating(position is LW or RW or LM or RM or LAM or RAM ? 0.04f : 0),
            Power = Rating(position >= LCF ? 0.04f : 0),
            Accuracy = Rating(position >= LW ? 0.05f : -0.05f),
            Tackling = Rating(position is > GK and <= RDM ? 0.06f : -0.06f),
            GoalKeeping = position == GK ? Rating(-0.15f) : Rating(-0.55f),
            DiveSpeed = Rating(0),
            JumpDistance = Rating(0),
            JumpHeight = Rating(0),
            Reach = Rating(0),
        };

        // Nothing is clamped, so ratings may pass 1: a Brazilian winger's speed is 1.05 + 0.04,
        // give or take 0.04, or about 1.05 to 1.13.
        float Rating(float gift) => MathF.Round(nation.Strength + gift + dice.Range(-0.04f, 0.04f), 2);
    }

    /// <param name="Skins">The range of its players' complexions, from 0 (the lightest) to 1.</param>
    sealed record Nation(string Country, string Code, SquadNames Names, float Strength, FormationTypeEnum Formation, (float From, float To) Skins);
}

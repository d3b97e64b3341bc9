using Floodlight.Game.MatchEngine.Core.Data;
using static Floodlight.Game.MatchEngine.Core.Data.PlayerPositionEnum;

namespace Floodlight.Content.MatchEngine.Catalogue;

/// <summary>The four formations. All run from the keeper, left to right through each line, to the striker who kicks off.
/// At the kick-off of the other side everyone stands outside the centre circle, clear of its taker.</summary>
public static class FormationPlans
{
    static readonly FormationPlan.Place[] Defence =
    [
        new(GK, 0, -50.8f, -47, -50.5f),
        new(LB, -26, -42, 8, -33), new(LCB, -8, -43, -4, -36), new(RCB, 8, -43, -4, -36), new(RB, 26, -42, 8, -33),
    ];

    public static IReadOnlyList<FormationPlan> All { get; } =
    [
        new("4-4-2", FormationTypeEnum.FourFourTwo,
        [
            .. Defence,
            new(LM, -29, -30, 35, -14), new(LCM, -9, -33, 22, -17), new(RCM, 9, -33, 22, -17), new(RM, 29, -30, 35, -14),
            new(LS, -10, -14, 38, -4), new(RS, 10, -9, 39, -4),
        ]),
        new("4-2-3-1", FormationTypeEnum.FourTwoThreeOne,
        [
            .. Defence,
            new(LAM, -28, -24, 37, -10), new(LDM, -10, -35, 17, -24), new(RDM, 10, -35, 17, -24), new(RAM, 28, -24, 37, -10),
            new(CAM, -3, -21, 31, -13), new(CS, 3, -8, 40, -9.5f),
        ]),
        new("4-3-3", FormationTypeEnum.FourThreeThree,
        [
            .. Defence,
            new(LW, -28, -19, 39, -4), new(LCM, -14, -31, 26, -17), new(RCM, 14, -31, 26, -17), new(RW, 28, -19, 39, -4),
            new(CDM, 0, -35, 16, -19.5f), new(CF, 0, -9, 40, -9.5f),
        ]),
        new("4-1-2-1-2", FormationTypeEnum.FourOneTwoOneTwo,
        [
            .. Defence,
            new(LCM, -22, -30, 28, -17), new(CDM, 0, -36, 13, -26), new(CAM, 0, -23, 30, -12), new(RCM, 22, -30, 28, -17),
            new(LS, -13, -13, 39, -3), new(RS, 13, -10, 39, -3),
        ]),
    ];
}

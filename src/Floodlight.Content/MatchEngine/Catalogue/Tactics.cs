/*
 * Holds the presets for three styles of attack and three of defence, which MatchCatalogue copies
 * into the scene's DataManager. Each carries the enum value that names its style, the same kind of
 * value that a team holds as its AttackType or DefenceType.
 */
using Floodlight.Game.MatchEngine.Core.Data;

namespace Floodlight.Content.MatchEngine.Catalogue;

/// <summary>The ways of attacking and defending.</summary>
public static class Tactics
{
    public static IReadOnlyList<AttackTactic> Attack { get; } =
    [
        new()
        {
            // From Fast to Patient every figure falls except TransistIntoAttackSpeed, which rises
            // from 0.2 to 0.7.
            Name = "Fast", AttackType = AttackTypeEnum.Fast, ForwardRunProbability = 0.8f, LongBallProbability = 0.3f,
            PushAheadRatio = 1.3f, PushForwardFrequency = 0.9f, TransistIntoAttackSpeed = 0.2f,
        },
        new()
        {
            Name = "Balanced", AttackType = AttackTypeEnum.Normal, ForwardRunProbability = 0.5f, LongBallProbability = 0.2f,
            PushAheadRatio = 1.2f, PushForwardFrequency = 0.7f, TransistIntoAttackSpeed = 0.4f,
        },
        new()
        {
            Name = "Patient", AttackType = AttackTypeEnum.Slow, ForwardRunProbability = 0.25f, LongBallProbability = 0.1f,
            PushAheadRatio = 1.1f, PushForwardFrequency = 0.5f, TransistIntoAttackSpeed = 0.7f,
        },
    ];

    /// <summary>
    /// Balanced lies midway between the others: 1.15 between 1.3 and 1, and 0.45 between 0.7 and
    /// 0.2.
    /// </summary>
    public static IReadOnlyList<DefendTactic> Defence { get; } =
    [
        new() { Name = "Deep", DefendType = DefenceTypeEnum.Deep, PushBackRatio = 1.3f, TightPressFrequency = 0.3f, TransistIntoDefendSpeed = 0.7f },
        new() { Name = "High", DefendType = DefenceTypeEnum.High, PushBackRatio = 1, TightPressFrequency = 0.8f, TransistIntoDefendSpeed = 0.2f },
        new() { Name = "Balanced", DefendType = DefenceTypeEnum.Normal, PushBackRatio = 1.15f, TransistIntoDefendSpeed = 0.45f },
    ];
}

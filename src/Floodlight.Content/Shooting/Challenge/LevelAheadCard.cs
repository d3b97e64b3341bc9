using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Game.Shooting.Challenge;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>A challenge's loading card tells only the controls that the level ahead has.</summary>
static class LevelAheadCard
{
    public static LoadingScreen OfTheLevelAhead(this LoadingScreen card)
    {
        card.Hint("Pause").ShownWhile(() => ChallengeRules.HasPause(ChallengeRules.ModeID, ChallengeRules.Level));
        return card;
    }

    /// <summary>On the way to the level grids no level is chosen yet, so the card tells only what every level has.</summary>
    public static LoadingScreen OfEveryLevel(this LoadingScreen card)
    {
        card.Hint("Pause").Object.Active = ChallengeRules.LevelCounts
            .Select((count, mode) => Enumerable.Range(0, count).All(level => ChallengeRules.HasPause(mode, level))).All(pauses => pauses);
        return card;
    }
}

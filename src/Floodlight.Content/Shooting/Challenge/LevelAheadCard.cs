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
}

using Floodlight.Art.Figures;
using Floodlight.Content.Shooting.Penalty;
using Floodlight.Game.Shooting.Challenge.Keeper;
using Floodlight.Platform.Replays;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The keeper of the penalty levels, with the hidden twin who times his dives.</summary>
static class ChallengeKeeper
{
    public static SceneObject Build(float diveSeconds)
    {
        PenaltyKeeper.Clone(KeeperMoves.Clone(diveSeconds));
        var keeper = new SceneObject("Keeper") { Tag = "Player", Forward = Vector3.Back };
        var figure = new Figure(keeper, Appearance.Keeper(9), FigureLayout.Joined);
        figure.AddLimbColliders();
        return keeper.With(
            new Body { IsKinematic = true },
            new Animator(KeeperMoves.Keeper(diveSeconds)) { AppliesRootMotion = true },
            new GoalKeeper_new
            {
                orvexFreeHitWeight = new((0.3f, 0), (0.9f, 0.5f)),
                distanceWeight = new((1, 1), (6, 0)),
            },
            new Replayed());
    }
}

using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Content.Shooting.Penalty;
using Floodlight.Game.Shooting.Challenge.Keeper;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Replays;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The keeper of the penalty levels, with the hidden twin who times his dives.</summary>
static class ChallengeKeeper
{
    /// <summary>How firmly the futsal keeper's hands reach for the ball, against 1 in the stadium.</summary>
    const float FutsalReach = 0.35f;

    public static SceneObject Build(ChallengeLevels.Series series, bool futsal)
    {
        var diveSeconds = series.DiveSeconds;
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

                // In the small futsal goal his hands would reach every shot; late and reaching less, he can be beaten in the corners.
                _delayFactor = futsal ? series.FutsalKeeperDelay : 1,
                _weight = futsal ? FutsalReach : 1,
            },
            new Replayed());
    }
}

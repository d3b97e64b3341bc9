using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Matches;

namespace Floodlight.Tests.Game.MatchEngine;

public sealed class StagingTests
{
    /// <summary>Every restart at both ends, a save and a dive by each keeper, a tackle by each side, half time and extra time.</summary>
    [Fact]
    public void EachStoppageIsJudgedForTheRightSideAndPlayGoesOn()
    {
        using var game = MatchStagings.Open(new Setup { Seed = 3 });
        var staged = new MatchStagings(game).Run();

        Assert.Equal(14, staged.Distinct().Count());
        Assert.False(MatchRig.IsOver);
        Assert.Equal(GameTimeEnum.ExtraTime, MatchManager.Instance.CurrGameTime);
    }
}

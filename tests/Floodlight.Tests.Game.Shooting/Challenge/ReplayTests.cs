/*
 * Wins a level with one kick and follows the replay to the results, either by letting it run or by
 * skipping it. Both ways must end with the win panel and the winning music.
 */
using Floodlight.Game.App.Sound;
using Floodlight.Game.Shooting.Challenge.Replays;
using Floodlight.Platform.Audio;
using Floodlight.Tests.Support;
using static Floodlight.Tests.Game.Shooting.Challenge.ChallengeLevel;

namespace Floodlight.Tests.Game.Shooting.Challenge;

public sealed class ReplayTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheWinningKickIsReplayedSlowlyFromItsSwipeAndASkipGoesStraightToTheResultsAndTheirMusic(bool skips)
    {
        using var level = new ChallengeLevel("stadium-shooting-1");
        level.Player.Kick();
        level.Game.Until(() => Manager.IsWon, "the target to break", 10);
        // The skip button becoming active is taken as the sign that the replay has begun.
        level.Game.Until(() => Manager.skipButton.Active, "the replay", 5);
        var replay = PenaltyReplayManager.Instance!;
        Assert.True(replay.IsReplaying);

        if (skips)
        {
            level.Game.Wait(1);
            level.Game.Tap("Skip");
            level.Game.Wait(0.2f);
            Expect.All(Manager.levelWin.Active.Is(true), replay.IsReplaying.Is(false));
            Assert.Equal(Music.winsound, Music.gameplay.Get<SoundSource>().Clip);
            return;
        }

        // Still replaying after five seconds, which shows the slow pace; left alone, the replay
        // gives way to a cut scene before the win panel.
        level.Game.Wait(5);
        Assert.True(replay.IsReplaying);
        level.Game.Until(() => !replay.IsReplaying, "the replay to end", 30);
        Assert.True(Manager.winCutScene.Active);
        level.Game.Until(() => Manager.levelWin.Active, "the results", 10);
        Assert.Equal(Music.winsound, Music.gameplay.Get<SoundSource>().Clip);
    }

    static soundsManager Music => soundsManager.instance!;
}

/*
 * Checks that Counted.Of joins a count and its noun, keeping the singular for 1, adding an s for
 * other counts, 0 included, and taking the irregular plural where one is passed.
 */
using Floodlight.Game.App.Helpers;

namespace Floodlight.Tests.Game.App;

public sealed class CountedTests
{
    [Theory]
    [InlineData(1, "Target", null, "1 Target")]
    [InlineData(1, "Goal", null, "1 Goal")]
    [InlineData(1, "kick", null, "1 kick")]
    [InlineData(0, "coin", null, "0 coins")]
    [InlineData(3, "second", null, "3 seconds")]
    [InlineData(1000, "Coin", null, "1000 Coins")]
    [InlineData(2, "penalty", "penalties", "2 penalties")]
    public void OneAloneIsSingular(int count, string one, string? many, string text) =>
        Assert.Equal(text, Counted.Of(count, one, many));
}

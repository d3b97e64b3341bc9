/*
 * Checks the sizes and the pixels of the smaller copies made from a picture, and that a picture
 * can opt out of them.
 */
using Floodlight.Desktop.Rendering;

namespace Floodlight.Tests.Desktop;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(8, 8, "4x4 2x2 1x1")]
    [InlineData(5, 3, "2x1 1x1")]
    [InlineData(1, 4, "1x2 1x1")]
    [InlineData(1, 1, "")]
    public void Each_copy_halves_the_one_before_down_to_a_single_pixel(int width, int height, string sizes)
    {
        // The full-size picture is not among the levels, so 1x1 gives none. Sides halve rounding
        // down but stay at least one: 5x3 gives 2x1, then 1x1.
        var chain = MipChain.Of(new(width, height, () => new byte[width * height * 4]));

        Assert.Equal(sizes, string.Join(' ', chain.Levels.Select(level => $"{level.Width}x{level.Height}")));
    }

    [Theory]
    [InlineData(3, 2, new byte[] { 0, 100, 200, 40, 60, 250 }, 50)] // the last column has no pair and is left out
    [InlineData(1, 2, new byte[] { 10, 31 }, 21)] // a single column is paired with itself
    public void A_pixel_is_the_mean_of_the_two_by_two_below_it(int width, int height, byte[] greys, byte mean)
    {
        // Each grey becomes four bytes with full alpha. The first case averages 0, 100, 40 and 60
        // to 50; the second averages 10, 10, 31 and 31 to 20.5, which rounds up to 21.
        var chain = MipChain.Of(new(width, height, () => [.. greys.SelectMany(grey => new[] { grey, grey, grey, (byte)255 })]));

        Assert.Equal(new byte[] { mean, mean, mean, 255 }, chain.Levels[0].Pixels);
    }

    [Fact]
    public void A_picture_without_smaller_copies_gets_none() =>
        Assert.Empty(MipChain.Of(new(4, 4, () => new byte[64]) { Mipmapped = false }).Levels);
}

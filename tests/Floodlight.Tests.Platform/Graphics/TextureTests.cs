/*
 * Counts calls of a texture's pixel maker: the first read calls it, a second reuses the result,
 * and a release leaves the remaking to the next read.
 */
using Floodlight.Platform.Graphics;

namespace Floodlight.Tests.Platform.Graphics;

public sealed class TextureTests
{
    [Fact]
    public void Pixels_let_go_are_made_again_the_same_and_only_when_asked_for()
    {
        var made = 0;
        var texture = new Texture(2, 1, () =>
        {
            made++;
            return [1, 2, 3, 4, 5, 6, 7, 8];
        });

        // A copy, to compare with after the release.
        var first = texture.Pixels.ToArray();
        _ = texture.Pixels;
        texture.Release();
        Assert.Equal(1, made);

        Assert.Equal(first, texture.Pixels.ToArray());
        Assert.Equal(2, made);
    }
}

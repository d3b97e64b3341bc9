using Floodlight.Art.Sounds;

namespace Floodlight.Tests.Art;

public sealed class SoundTests
{
    [Fact]
    public void EverySoundIsAudibleDoesNotClipAndEndsWithoutAClickOrASeam() => Parallel.ForEach(SoundLibrary.All, clip =>
    {
        var left = clip.Samples.Where((_, i) => i % clip.Channels == 0).ToArray();
        Assert.True(clip.Samples.Max(MathF.Abs) is > 0.2f and < 0.9f, $"{clip} is silent or too loud.");

        // The step from the last sample to whatever follows must be no bolder than the steps beside it.
        var loops = clip.Loops;
        Assert.Equal(loops, clip.Name.EndsWith("-loop", StringComparison.Ordinal));
        float[] around = [.. left[^100..], .. loops ? left[..100] : new float[100]];
        var steps = around.Zip(around.Skip(1), (a, b) => MathF.Abs(a - b)).ToArray();
        Assert.True(steps[99] <= steps.Where((_, i) => i != 99).Max() + 0.001f, $"{clip} ends with a click.");
    });
}

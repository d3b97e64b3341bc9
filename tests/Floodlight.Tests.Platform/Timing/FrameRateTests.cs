using Floodlight.Platform.Hosting;
using Floodlight.Platform.Timing;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Platform.Timing;

public sealed class FrameRateTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    /// <param name="rate">Frames that the machine manages each second.</param>
    /// <param name="frames">Frames of play in the first second.</param>
    [Theory]
    [InlineData(60, 60)]
    [InlineData(30, 60)]
    [InlineData(144, 60)]
    [InlineData(59.5f, 60)]
    [InlineData(2, 40)] // a frame beyond the largest frame time is cut to it, and the game slows rather than races
    public void PlayRunsSixtyFramesASecondWhateverTheMachineManages(float rate, int frames)
    {
        var start = Time.Frame;
        for (var shown = 0; shown < (int)rate; shown++) stage.World.Advance(1 / rate);

        Assert.InRange(Time.Frame - start, frames - 1, frames);
        Assert.Equal(World.FrameSeconds, Time.Delta, 5);
    }
}

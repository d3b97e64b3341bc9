namespace Floodlight.Desktop.Rendering;

/// <summary>The order of drawing. From <see cref="Paint"/> on, things blend with what is behind them.</summary>
enum DrawStage
{
    Ground,
    Solid,
    Paint,
    Spectators,
    SeeThrough,
    OnTop,
}

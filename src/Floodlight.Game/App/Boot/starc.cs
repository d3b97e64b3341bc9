namespace Floodlight.Game.App.Boot;

/// <summary>The five-second boot loader.</summary>
public sealed class starc() : BootLoader(5);

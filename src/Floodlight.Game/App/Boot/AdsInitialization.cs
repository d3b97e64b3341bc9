namespace Floodlight.Game.App.Boot;

/// <summary>The six-second boot loader.</summary>
public sealed class AdsInitialization() : BootLoader(6);

using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Audio;

/// <summary>What the player hears of all sounds together. Both settings outlast a scene load.</summary>
public static class Listener
{
    /// <summary>From 0 to 1.</summary>
    public static float Volume
    {
        get => World.Current.Sounds.Volume;
        set => World.Current.Sounds.Volume = value;
    }

    /// <summary>Paused sounds are silent and keep their place.</summary>
    public static bool Paused
    {
        get => World.Current.Sounds.IsPaused;
        set => World.Current.Sounds.IsPaused = value;
    }
}

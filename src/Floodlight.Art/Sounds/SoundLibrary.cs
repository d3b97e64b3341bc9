using Floodlight.Art.Sounds.Music;
using Floodlight.Platform.Audio;

namespace Floodlight.Art.Sounds;

/// <summary>Every sound of the game. Those that are made to repeat loop, and have "-loop" at the end of their name.</summary>
public static class SoundLibrary
{
    static readonly Type[] Shelves = [typeof(PitchSounds), typeof(CrowdSounds), typeof(InterfaceSounds), typeof(Themes)];

    public static IEnumerable<SoundClip> All =>
        Shelves.SelectMany(shelf => shelf.GetProperties()).Select(property => (SoundClip)property.GetValue(null)!);
}

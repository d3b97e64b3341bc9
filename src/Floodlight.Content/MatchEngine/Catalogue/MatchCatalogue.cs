/*
 * Fills a match scene with its shared data by building three scene objects, Data, Formations and
 * Sounds, below the same parent. Add takes the tactics, squads and formation plans from the other
 * catalogues and hands each set to its manager. Squads, formation copies and sound entries are
 * made afresh on each call, so a caller should add them once per scene.
 */
using Floodlight.Art.Sounds;
using Floodlight.Art.Sounds.Music;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.MatchEngine.Catalogue;

/// <summary>The data and sounds that every 11-a-side scene needs.</summary>
public static class MatchCatalogue
{
    /// <summary>
    /// Builds a new object at each read, so a change made to one result does not reach the next
    /// reader.
    /// </summary>
    public static MatchSettingsDto DefaultMatchSettings => new() { IsRadarOn = true, HalfLength = 3, MatchDifficulty = MatchDifficultyEnum.Normal };

    /// <summary>Adds the data, formation and sound managers below an object, or at the top of the scene.</summary>
    public static void Add(SceneObject? parent = null)
    {
        new SceneObject("Data", parent).Add(
            new DataManager { AttackTactics = [.. Tactics.Attack], DefendTactics = [.. Tactics.Defence], Teams = NationalSquads.All() });

        // Made before its manager because every template is copied with this object as the
        // argument, and the manager then holds the copies' Formation components.
        var formations = new SceneObject("Formations", parent);
        formations.Add(new FormationManager { Formations = [.. FormationPlans.All.Select(plan => plan.Template.Copy(formations).Get<Formation>())] });

        new SceneObject("Sounds", parent).Add(new SoundManager { audioSourceComponents = Sounds });
    }

    /// <summary>
    /// Only the crowd bed and the theme loop; an entry that sets no Volume keeps the default of its
    /// type.
    /// </summary>
    static AudioSourceComponentDto[] Sounds =>
    [
        new(SoundIds.Crowd, CrowdSounds.BedLoop) { CanLoop = true },
        new(SoundIds.Whistle, PitchSounds.Whistle) { Volume = 0.7f },
        new(SoundIds.Goal, CrowdSounds.Cheer),
        new(SoundIds.Kick, PitchSounds.Kick),
        new(SoundIds.Click, InterfaceSounds.Click),
        new(SoundIds.Pass, PitchSounds.Pass),
        new(SoundIds.FinalWhistle, PitchSounds.FinalWhistle),
        new(SoundIds.Groan, CrowdSounds.Groan),
        new(SoundIds.Save, PitchSounds.Save),
        new(SoundIds.Slide, PitchSounds.Skid),
        new(SoundIds.Post, PitchSounds.Post),
        new(SoundIds.Net, PitchSounds.Net),
        new(SoundIds.Applause, CrowdSounds.Applause) { Volume = 0.6f },
        new(SoundIds.Theme, Themes.MenuLoop) { CanLoop = true, Soundype = SoundTypeEnum.Music, Volume = 0.6f },
    ];
}

/*
 * Puts the controls for difficulty, half length, radar, sound and the two volumes on one sheet,
 * and returns them in a SettingsMainMenu. No value is set and no change is listened to here, so
 * the menu has to do both.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Flow.Menus.FrontEnd;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>The saved settings: how every match is played, and how it sounds.</summary>
static class SettingsScreen
{
    public static SettingsMainMenu Build(Canvas canvas, out SceneObject panel)
    {
        var body = canvas.Screen("Settings");
        // The body sits in a layer that starts hidden; the layer is the panel to register, since
        // showing the body alone would reveal nothing.
        panel = body.Object.Parent!;
        var sheet = body.Surface("Settings sheet").Wide(760).Padded(24).InColumn(10).At(Anchor.Centre);
        var difficulty = sheet.Choices("Difficulty", Icons.Star, "Easy", "Normal", "Hard");
        var halves = sheet.HalfLengthChoices();
        var radar = sheet.Setting("Radar", Icons.Pitch).Switch("Radar switch");
        var sound = sheet.Setting("Sound", Icons.Sound).Switch("Sound switch");
        var music = sheet.Setting("Music volume", Icons.Music).Slider("Music volume");
        var effects = sheet.Setting("Effects volume", Icons.Whistle).Slider("Effects volume");
        // The indices follow the order of the labels: halves[0] is 3 minutes, halves[2] is 5.
        return new SettingsMainMenu
        {
            BtnDifficultyEasy = difficulty[0],
            BtnDifficultyNormal = difficulty[1],
            BtnDifficultyHard = difficulty[2],
            BtnHalfLengthThreeMins = halves[0],
            BtnHalfLengthFourMins = halves[1],
            BtnHalfLengthFiveMins = halves[2],
            ToggleRadar = radar,
            ToggleSounds = sound,
            SliderMusicVolume = music,
            SliderSoundVolume = effects,
        };
    }
}

/*
 * Lays out the volume rows of one settings panel and the toggles and swipe sliders of the other.
 * In both, the controls are made first and handed to a component of the game code, Settings or
 * settings, which differ only in case. The change handlers are attached last and call that
 * component, so applying a value is its work and not that of the rows.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.App.Options;
using Floodlight.Game.App.Options.Challenge;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Shared;

/// <summary>The rows of the two settings panels. They go into a column at least 560 wide, such as a dialog of 640.</summary>
public static class SettingsKit
{
    /// <summary>
    /// StoredValues uses the same two bounds to check the stored sensitivities, so changing them
    /// here moves the sliders and the accepted range together. The sliders start at 1, midway
    /// between them.
    /// </summary>
    public const float LeastSensitivity = 0.5f, MostSensitivity = 1.5f;

    extension(Element parent)
    {
        /// <summary>Music and sound, each with a slider and a switch.</summary>
        public Settings VolumeSettings()
        {
            var (music, sound) = (Volume(parent, "Music", Icons.Music), Volume(parent, "Sound", Icons.Sound));
            var volumes = parent.Add(new Settings
            {
                Slider_Music = music.Slider,
                musicBtnOn = music.On,
                musicBtnOFF = music.Off,
                Slider_Sound = sound.Slider,
                soundBtnOn = sound.On,
                soundBtnOFF = sound.Off,
            });
            // The setter takes the slider itself and not the new value, so the handler ignores its
            // argument.
            music.Slider.OnChange(_ => volumes.Set_Music_Volume(music.Slider));
            // The click sounds on release, so a drag gives one sound at its end and not one for
            // each step.
            sound.Slider.OnChange(_ => volumes.Set_Sound_Volume(sound.Slider)).Released += SceneServices.Click;
            music.Switch.OnClick(volumes.settingMusicOnOff);
            sound.Switch.OnClick(volumes.settingSoundOnOff);
            return volumes;
        }

        /// <summary>The music and sound toggles of the challenge modes, and the sensitivity of their swipe.</summary>
        public settings ChallengeSettings()
        {
            // The toggles open at their stored state, or on when nothing is stored. The handlers
            // are attached only afterwards, so setting this first state does not call them.
            var options = parent.Add(new settings
            {
                MusicToggle = parent.Setting("Music", Icons.Music).Switch("Music switch", Prefs.GetFlag(PrefKeys.MusicOn, true)),
                SoundToggle = parent.Setting("Sound", Icons.Sound).Switch("Sound switch", Prefs.GetFlag(PrefKeys.SoundOn, true)),
                SensitivityX = parent.Setting("Swipe across", Icons.Curve).Slider("Across", 1, LeastSensitivity, MostSensitivity),
                SensitivityY = parent.Setting("Swipe up", Icons.Swipe).Slider("Up", 1, LeastSensitivity, MostSensitivity),
            });
            options.MusicToggle.OnChange(_ => options.SetMusicStatus());
            options.SoundToggle.OnChange(_ => options.SetSoundStatus());
            options.SensitivityX.OnChange(_ => options.ChangeXSensitivity());
            options.SensitivityY.OnChange(_ => options.ChangeYSensitivity());
            return options;
        }
    }

    /// <summary>
    /// Both faces of the switch are built and returned, because Settings receives them as separate
    /// on and off objects. The switch is a plain Button that keeps no state of its own here.
    /// </summary>
    static (Slider Slider, Button Switch, SceneObject On, SceneObject Off) Volume(Element parent, string name, Sprite icon)
    {
        var row = parent.Setting(name, icon);
        var slider = row.Slider($"{name} volume", 1);
        var toggle = row.Child($"{name} switch", new Button()).Sized(88, 40);
        return (slider, toggle, toggle.SwitchFace(on: true).Object, toggle.SwitchFace(on: false).Object);
    }
}

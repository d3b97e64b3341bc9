using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.App.Sound;

/// <summary>The menu music, kept across scenes. It plays while <see cref="soundon"/> is set, which three play scenes clear.</summary>
public sealed class mainsoundss : Component
{
    /// <summary>The menu music is this much quieter than the music setting.</summary>
    const float Attenuation = 0.3f;

    public static mainsoundss? ins;

    public bool soundon;
    public required SceneObject music;

    protected override void OnCreated() => this.KeepIfFirst(ref ins);

    protected override void OnFrame()
    {
        if (Scene.Name is SceneNames.TrainingLevels or SceneNames.FullMatch or SceneNames.Penalty) soundon = false;

        var source = music.Get<SoundSource>();
        if (source.Enabled != soundon) source.Enabled = soundon;
        Object.Get<SoundSource>().Volume = Prefs.GetFloat(PrefKeys.Music) - Attenuation;
    }
}

using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Sound.Cues;

/// <summary>Switches on the source of its object a moment after it starts.</summary>
public sealed class delay : Component
{
    const float Seconds = 0.4f;

    protected override void OnStarted() => After(Seconds, () => Object.Get<SoundSource>().Enabled = true);
}

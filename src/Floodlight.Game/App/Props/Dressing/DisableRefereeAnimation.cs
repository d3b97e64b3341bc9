using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Props.Dressing;

/// <summary>Freezes its object's animator when the referee's signal is over.</summary>
public sealed class DisableRefereeAnimation : Component
{
    const float Seconds = 2.1f;

    protected override void OnStarted() => After(Seconds, () => Object.Get<Animator>().Enabled = false);
}

using Floodlight.Platform.Animation;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

/// <summary>Reports that the animator has left its state.</summary>
public abstract class FinishAnimBehaviour : StateBehaviour
{
    public Action? OnExit { get; set; }

    protected override void OnStateLeft(Animator animator) => OnExit?.Invoke();
}

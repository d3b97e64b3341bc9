/*
 * Pausing only marks a tween, and the sweep that opens Advance drops it, so the list never shrinks
 * mid-pass.
 */
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Timing;

/// <summary>Advances the playing tweens once a frame.</summary>
sealed class TweenRunner
{
    readonly List<Tween> tweens = [];

    public void Add(Tween tween)
    {
        // A tween paused and replayed before the sweep is still listed; a second entry would
        // advance it twice a frame.
        if (!tweens.Contains(tween)) tweens.Add(tween);
    }

    public void Stop(SceneObject target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target) tween.Pause();
        }
    }

    public void Advance()
    {
        tweens.RemoveAll(static tween => !tween.IsPlaying || tween.Target.IsDestroyed);
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsPlaying) Faults.Guard(tweens[i], static tween => tween.Advance());
        }
    }
}

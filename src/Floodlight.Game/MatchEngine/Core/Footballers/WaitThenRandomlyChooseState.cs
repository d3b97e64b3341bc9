using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Core.Footballers;

/// <summary>Lets an idle player fidget: after a random wait it picks one of the animator's variations.</summary>
public sealed class WaitThenRandomlyChooseState : StateBehaviour
{
    /// <summary>The longest wait, in seconds.</summary>
    public float _waitTime = 3;

    public int _numberOfStates;

    float _countdown;

    protected override void OnStateEntered(Animator animator) => _countdown = _waitTime * Dice.Cosmetic.Value;

    protected override void OnStateFrame(Animator animator)
    {
        if ((_countdown -= Time.Delta) <= 0) animator.SetInteger("RandomState", Dice.Cosmetic.Range(1, _numberOfStates + 1));
    }

    protected override void OnStateLeft(Animator animator) => animator.SetInteger("RandomState", 0);
}

/*
 * Turns a level number into the keeper's dive length, delay factor and animations.
 * GoalKeeperHorizontalFly calls setLevel when control passes between computer and player, with
 * PlayerLevel or the remembered computer row. The row is pushed straight to the keeper, his flight
 * and both animators, and EventChangeLevel then carries it to listeners such as
 * GoalKeeperRootMotion, which takes the walking speed from it. The share fields of those
 * components must be set before the first call.
 */
using Floodlight.Platform.Animation;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Keeper;

/// <summary>Applies a row of difficulty to the keeper.</summary>
public sealed class GoalKeeperLevel : Component
{
    /// <summary>The row that is used while the player keeps goal.</summary>
    public const int PlayerLevel = 13;

    /// <summary>
    /// Indexes 0 to 12 are the computer's rows and the last, 13, is PlayerLevel, so a row added
    /// before it would move the player's row.
    /// </summary>
    static readonly LevelGK[] _levels =
    [
        new(1.2f, 0.2f, 0.5f), new(1.5f, 0.5f, 0.9f), new(1.8f, 0.8f, 1.1f), new(2.1f, 1.1f, 1.2f), new(2.4f, 1.4f, 1.3f),
        new(2.7f, 1.7f, 1.4f), new(3, 2, 1.5f), new(3, 2.3f, 1.6f), new(3.2f, 2.6f, 1.7f), new(3.4f, 2.9f, 1.8f),
        new(3.6f, 3, 1.9f), new(3.8f, 3, 2), new(4, 3, 2.1f), new(3, 2.6f, 1.1f),
    ];

    public static GoalKeeperLevel share { get; private set; } = null!;

    /// <summary>One for each row.</summary>
    public required AnimationController[] _animatorControllers, _animatorControllerClones;

    public required Animator _animator;

    public static event Action<LevelGK, int> EventChangeLevel = (_, _) => { };

    public int _level { get; private set; }

    /// <summary>The computer's row before the current one.</summary>
    public int _previousLevel { get; private set; }

    public void setLevel(int level)
    {
        // A level past the table is refused before anything is changed, so the current row stays
        // whole.
        if (level >= _levels.Length)
        {
            Log.Warning("Level " + level + " excceed tha max level : " + _levels.Length);
            return;
        }

        // The player's row is not remembered: from row 5, setLevel(13) stores 5, and setLevel(5)
        // afterwards leaves it at 5.
        if (_level != PlayerLevel) _previousLevel = _level;
        _level = level;
        GoalKeeper.share._delayFactor = level switch { 0 => 0.3f, 1 => 0.7f, _ => 1 };
        GoalKeeperHorizontalFly.share.setFlyDistance(_levels[level]._flyDistance);
        _animator.Controller = _animatorControllers[level];
        // The twin gets the same row as the keeper, because his reach is measured on it during a
        // dive; both arrays need an entry for each row.
        GoalKeeperClone.share.Animator.Controller = _animatorControllerClones[level];
        EventChangeLevel(_levels[level], level);
    }

    protected override void OnCreated() => share = this;
}

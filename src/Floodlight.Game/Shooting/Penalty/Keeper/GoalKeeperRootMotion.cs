using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Keeper;

/// <summary>Walks the keeper sideways at his level's speed, in place of the clips' own travel.</summary>
public sealed class GoalKeeperRootMotion : Component, IHearsRootMotion
{
    public static GoalKeeperRootMotion share { get; private set; } = null!;

    /// <summary>Metres a second for each unit of the level's speed.</summary>
    public float baseSpeed = 0.4f;

    public bool _shouldMove = true;

    LevelGK? _levelGK;

    public void OnRootMotion()
    {
        if (_levelGK == null || !_shouldMove) return;

        Object.Position += Vector3.Left * (Object.Get<Animator>().GetInteger("move") * _levelGK._moveSpeed * baseSpeed * Time.Delta);
    }

    protected override void OnCreated()
    {
        share = this;
        GoalKeeperLevel.EventChangeLevel += (row, _) => _levelGK = row;
    }
}

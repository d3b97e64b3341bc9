namespace Floodlight.Game.Shooting.Penalty.Keeper;

/// <summary>One row of keeper difficulty.</summary>
/// <param name="_moveSpeed">The factor on his sideways walk.</param>
/// <param name="_flyDistance">Metres that a dive can travel beyond his reach.</param>
public sealed record LevelGK(float _responsive, float _moveSpeed, float _flyDistance);

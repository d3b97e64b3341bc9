using System.Numerics;

namespace Floodlight.Game.App.Props.Toys;

/// <summary>One recorded pose.</summary>
public readonly record struct ActionReaplyRecord(Vector3 position, Quaternion rotation);

using System.Numerics;

namespace Floodlight.Platform.Animation;

/// <summary>A joint, at an offset from an earlier bone of its skeleton. Unposed, every bone has the model's own axes.</summary>
public readonly record struct Bone(string Name, int Parent, Vector3 Offset);

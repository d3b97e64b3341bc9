namespace Floodlight.Art.Motions.Authoring;

/// <summary>The way a palm faces, along the chest's axes, as far as the wrist can manage.</summary>
enum Palm { Free, In, Forward, Up, Down, Ground }

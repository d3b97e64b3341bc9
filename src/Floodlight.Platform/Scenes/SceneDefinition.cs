namespace Floodlight.Platform.Scenes;

/// <summary>A scene's name, and the method that makes and wires its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);

namespace Floodlight.Game.App.Teams;

/// <summary>One footballer of a team file.</summary>
/// <param name="NumberTexture">The resource path of his shirt number.</param>
/// <param name="Type">"Striker", "Middler" or "Defender".</param>
public sealed record TeamPlayer(string Name, string NumberTexture, float Speed, string Type);

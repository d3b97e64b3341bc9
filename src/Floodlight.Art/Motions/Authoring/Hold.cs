namespace Floodlight.Art.Motions.Authoring;

/// <summary>What a key's hand is tied to, other than its shoulder.</summary>
enum Hold { Nothing, Place, Ball }

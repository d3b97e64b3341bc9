namespace Floodlight.Art.Grounds.Arenas;

/// <summary>What covers a stadium's stands.</summary>
enum RoofKind
{
    None,

    /// <summary>A level sheet on trusses, with lamps along its edge.</summary>
    Cantilever,

    /// <summary>An old pitched roof on pillars.</summary>
    Shed,

    /// <summary>Fabric, drawn up to a peak over each bay.</summary>
    Sails,
}

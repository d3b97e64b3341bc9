namespace Floodlight.Art.Figures;

/// <summary>How a figure's surfaces are shared out among renderers and materials.</summary>
public enum FigureLayout
{
    /// <summary>Kit, skin and hair each have a renderer with one material.</summary>
    Separate,

    /// <summary>One renderer with the materials kit, skin and hair: a figure that fades as a whole.</summary>
    Joined,

    /// <summary>One renderer with the materials shirt, shorts, socks and skin. The first three take any colour.</summary>
    Tinted,
}

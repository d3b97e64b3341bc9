using System.Globalization;
using Floodlight.Art.Figures;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Platform.Graphics;

namespace Floodlight.Content.MatchEngine.Catalogue;

/// <summary>Gives each player of the catalogue his own face, hair, boots and number.</summary>
public static class SquadLooks
{
    static readonly int[] FacesByComplexion = [.. Enumerable.Range(0, Face.All.Count).OrderByDescending(face => Face.All[face].Skin.Luminance)];

    /// <summary>An id that is his alone, and that gives him a face of that complexion.</summary>
    public static int IdFor(int serial, float complexion) =>
        serial * Face.All.Count + FacesByComplexion[(int)MathF.Round(complexion * (Face.All.Count - 1))];

    public static Appearance Of(InGamePlayerDto player, TeamKit kit) => Appearance.Player(
        (player as PlayerDto)?.Id ?? 0, kit, int.TryParse(player.KitNumber, CultureInfo.InvariantCulture, out var number) ? number : null);

    /// <summary>Returns what makes a figure look like any player, in the kit that it wears by then.</summary>
    public static Action<InGamePlayerDto> Dresser(Figure figure)
    {
        var hairs = figure.AddHairStyles();
        return player =>
        {
            var look = Of(player, MatchKits.StripOf(figure.KitMesh.Material.Texture));
            figure.KitMesh.Material = look.Kit.Material(look.Number);
            figure.SkinMesh.Material = look.Face.Material(look.Boots);
            foreach (var hair in hairs) hair.Active = hair == hairs[(int)look.Hair];
            hairs[(int)look.Hair].Get<Renderer>().Material.Color = look.Face.Hair;
        };
    }
}

using Floodlight.Art.Figures;
using Floodlight.Game.App.Teams;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Teams;

/// <summary>The eight teams of the arcade match: their files, kits and crests.</summary>
public static class NationalTeams
{
    /// <summary>In the order of the pickers, each named as its team is stored.</summary>
    public static IReadOnlyList<Sprite> Crests { get; } =
        [.. TeamFile.Names.Select(team => Art.Interface.Crests.OfCountry(Title(team)).Named(team))];

    /// <summary>The name that the player sees.</summary>
    public static string Title(string team) => team == "EEUU" ? "USA" : team;

    public static void Register(ResourceCatalogue resources)
    {
        foreach (var number in Enumerable.Range(1, 11)) resources.Add($"Textures/Numbers/{number}", () => ShirtNumbers.Of(number));
        foreach (var team in TeamFile.Names)
        {
            resources.Add($"Teams/{team}", () => ReadFile(team));
            resources.Add($"Textures/player_{team}_texture", () => Kits.Of(team).Texture);
        }
    }

    static string ReadFile(string team)
    {
        using var reader = new StreamReader(typeof(NationalTeams).Assembly.GetManifestResourceStream($"Teams/{team}.xml")!);
        return reader.ReadToEnd();
    }
}

namespace Floodlight.Content.App.Profile;

/// <summary>The faces, captains and countries that a player can choose from.</summary>
public static class People
{
    public static IReadOnlyList<Sprite> Pictures { get; } = [.. Enumerable.Repeat(Icons.Person, 12)];

    public static IReadOnlyList<string> Captains { get; } = ["Reyes", "Okoro", "Lindgren", "Tanaka", "Haddad", "Moreau"];

    public static IReadOnlyList<string> Countries => Flags.Countries;
}

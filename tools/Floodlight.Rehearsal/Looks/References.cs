using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Floodlight.Platform.Graphics;
using Floodlight.Rehearsal.Checks;

namespace Floodlight.Rehearsal.Looks;

/// <summary>
/// A thumbnail of each scene as it should look, with how far from it the scene may stray, kept with the tool and remade only
/// on purpose.
/// </summary>
public static class References
{
    /// <summary>
    /// The seeds, window sizes and seconds that a reference is made of: their spread, which holds the scene's own motion,
    /// sets how far it may stray.
    /// </summary>
    public static readonly (int Seed, Vector2 Size, int Second)[] Takes =
    [
        .. Enumerable.Range(0, 8).Select(take =>
            (take + 1, ((Vector2[])[new(1280, 720), new(1920, 1080), new(960, 540)])[take % 3], SceneCheck.PictureSecond + take % 2)),
    ];

    /// <summary>How many times its takes' own spread a scene may stray from its reference.</summary>
    const float Margin = 2;

    /// <summary>What a still scene may stray by: a byte's rounding, and another window size's anti-aliasing of its edges.</summary>
    public static readonly Difference LeastTolerance = new(3, 20);

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    static readonly string Folder = typeof(References).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "ReferencesFolder").Value!;

    static string TolerancesFile => Path.Combine(Folder, "tolerances.json");

    /// <returns>How far the picture stands from the scene's reference; none when the window is not of the references' shape.</returns>
    public static Difference? Compare(string scene, Texture picture, List<string> faults)
    {
        if (!Thumbnail.FitsShape(picture)) return null;

        var path = PathOf(scene);
        if (!File.Exists(path) || !Tolerances().TryGetValue(scene, out var tolerance))
        {
            faults.Add($"'{scene}' has no reference picture: make them with ./rehearse scenes --window --remake-references.");
            return null;
        }

        var distance = Thumbnail.Of(picture).DistanceTo(Thumbnail.Load(path));
        if (!distance.Within(tolerance))
            faults.Add($"'{scene}' does not look like its reference picture: it stands {distance} from it, where {tolerance} are allowed.");
        return distance;
    }

    /// <summary>Keeps the mean of the takes as the scene's reference.</summary>
    /// <returns>The farthest that a take stood from it, and how far the scene may stray from now on.</returns>
    public static (Difference Spread, Difference Tolerance) Remake(string scene, IReadOnlyList<Texture> takes)
    {
        List<Thumbnail> thumbnails = [.. takes.Select(take => Thumbnail.Of(take))];
        var reference = Thumbnail.Mean(thumbnails);
        var spread = thumbnails.Select(take => reference.DistanceTo(take)).Aggregate(Difference.Max);
        var tolerance = Difference.Max(LeastTolerance,
            new(MathF.Round(Margin * spread.Overall, 1), MathF.Round(Margin * spread.Patch, 1)));

        Directory.CreateDirectory(Folder);
        reference.Save(PathOf(scene));
        var tolerances = Tolerances();
        tolerances[scene] = tolerance;
        File.WriteAllText(TolerancesFile, JsonSerializer.Serialize(new SortedDictionary<string, Difference>(tolerances, StringComparer.Ordinal), Json) + "\n");
        return (spread, tolerance);
    }

    static Dictionary<string, Difference> Tolerances() => File.Exists(TolerancesFile)
        ? JsonSerializer.Deserialize<Dictionary<string, Difference>>(File.ReadAllText(TolerancesFile))!
        : [];

    static string PathOf(string scene) => Path.Combine(Folder, $"{scene}.png");
}

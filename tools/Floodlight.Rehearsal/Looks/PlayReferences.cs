using System.Reflection;
using System.Text.Json;
using Floodlight.Platform.Graphics;

namespace Floodlight.Rehearsal.Looks;

/// <summary>
/// A fine thumbnail of each moment of each take of play, with how far from it a take may stray: set from repeated takes of
/// the same frame, so that all the scene's own motion is fixed and only a change in how it is drawn stands out.
/// </summary>
public static class PlayReferences
{
    /// <summary>The takes of each frame that a reference is the mean of.</summary>
    public const int Repeats = 3;

    /// <summary>How many times the repeated takes' own spread a take may stray.</summary>
    const float Margin = 2;

    /// <summary>
    /// What a take may stray by when its repeats agree to the bit: less than a ball gone from its cells, or a digit from the
    /// score bar.
    /// </summary>
    public static readonly Difference LeastTolerance = new(0.5f, 6);

    static readonly JsonSerializerOptions Json = new() { WriteIndented = true };

    public static string Folder { get; } = Path.Combine(typeof(PlayReferences).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(attribute => attribute.Key == "ReferencesFolder").Value!, "Play");

    static string TolerancesFile => Path.Combine(Folder, "tolerances.json");

    public static Thumbnail Shrink(Texture picture) =>
        Thumbnail.Of(picture, picture.Width / PlayTake.CellPixels, picture.Height / PlayTake.CellPixels);

    /// <returns>How far the picture stands from its reference, cell by cell.</returns>
    public static Difference? Compare(string id, Texture picture, List<string> faults)
    {
        if (!File.Exists(PathOf(id)) || !Tolerances().TryGetValue(id, out var tolerance))
        {
            faults.Add($"'{id}' has no reference picture: make them with ./rehearse scenes --window --remake-references.");
            return null;
        }

        var distance = Shrink(picture).DistanceTo(Thumbnail.Load(PathOf(id)), reach: 0);
        if (!distance.Within(tolerance))
            faults.Add($"'{id}' does not look like its reference picture: it stands {distance} from it, where {tolerance} are allowed.");
        return distance;
    }

    /// <summary>Saves the picture's thumbnail and its reference beside it, for a look at what differs.</summary>
    public static void KeepBeside(string id, Texture picture, string folder)
    {
        Shrink(picture).Save(Path.Combine(folder, $"{id}, thumbnail.png"));
        if (File.Exists(PathOf(id))) File.Copy(PathOf(id), Path.Combine(folder, $"{id}, reference.png"), overwrite: true);
    }

    /// <summary>Keeps the mean of the repeated takes of one frame as its reference.</summary>
    public static (Difference Spread, Difference Tolerance) Remake(string id, IReadOnlyList<Texture> repeats)
    {
        List<Thumbnail> thumbnails = [.. repeats.Select(Shrink)];
        Directory.CreateDirectory(Folder);
        Thumbnail.Mean(thumbnails).Save(PathOf(id));

        // Held against the reference as it is kept, rounded to bytes, as a check will hold a take.
        var reference = Thumbnail.Load(PathOf(id));
        var spread = thumbnails.Select(take => reference.DistanceTo(take, reach: 0)).Aggregate(Difference.Max);
        var tolerance = Difference.Max(LeastTolerance, new(MathF.Round(Margin * spread.Overall, 1), MathF.Round(Margin * spread.Patch, 1)));
        var tolerances = Tolerances();
        tolerances[id] = tolerance;
        File.WriteAllText(TolerancesFile, JsonSerializer.Serialize(new SortedDictionary<string, Difference>(tolerances, StringComparer.Ordinal), Json) + "\n");
        return (spread, tolerance);
    }

    /// <summary>Every reference with its tolerance.</summary>
    public static IEnumerable<(string Id, Thumbnail Reference, Difference Tolerance)> All() =>
        Tolerances().Select(pair => (pair.Key, Thumbnail.Load(PathOf(pair.Key)), pair.Value));

    static Dictionary<string, Difference> Tolerances() => File.Exists(TolerancesFile)
        ? JsonSerializer.Deserialize<Dictionary<string, Difference>>(File.ReadAllText(TolerancesFile))!
        : [];

    static string PathOf(string id) => Path.Combine(Folder, $"{id}.png");
}

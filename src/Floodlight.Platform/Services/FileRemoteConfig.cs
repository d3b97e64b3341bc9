/*
 * Answers configuration reads from two layers, the activated values and then the defaults. Fetch
 * reads the file into a third layer that the getters do not see until Activate makes it the active
 * one. Both do their work inside the queue, in the order posted, so no fetched value takes effect
 * before a later step.
 */
using System.Globalization;
using System.Text.Json;
using Floodlight.Platform.Storage;

namespace Floodlight.Platform.Services;

/// <summary>Remote configuration from one flat JSON object in the data folder. A missing or unreadable file is a failed fetch.</summary>
public sealed class FileRemoteConfig(DataFolder folder, ServiceClock clock, MainThreadQueue queue) : IRemoteConfig
{
    public const string FileName = "remote-config.json";

    IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public void CheckDependencies(Action<ServiceStatus> done) => queue.Post(0, () => done(ServiceStatus.Available));

    public void SetDefaults(IReadOnlyDictionary<string, string> values) => defaults = values;

    public void Fetch(Action<FetchResult> done) => queue.Post(0, () => done(ReadFile()));

    public void Activate(Action done) => queue.Post(0, () =>
    {
        // Shares the dictionary instead of copying it. ReadFile builds a new one for each fetch,
        // so a later fetch cannot change the active values.
        active = fetched;
        done();
    });

    public bool GetBool(string key) => Read(key, ParseBool) ?? false;

    public double? GetNumber(string key) => Read(key, ParseNumber);

    /// <summary>
    /// A JSON true arrives here as "True", the spelling that JsonElement.ToString gives, so case
    /// must be ignored.
    /// </summary>
    static bool? ParseBool(string text) =>
        text == "1" || text.Equals("true", StringComparison.OrdinalIgnoreCase) ? true
        : text == "0" || text.Equals("false", StringComparison.OrdinalIgnoreCase) ? false
        : null;

    /// <summary>
    /// TryParse accepts "NaN" and turns "1e999" into infinity; the finite check makes both count as
    /// missing, so Read falls back to the default.
    /// </summary>
    static double? ParseNumber(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;

    /// <summary>The active value, else the default; one that cannot be read as a <typeparamref name="T"/> counts as missing.</summary>
    T? Read<T>(string key, Func<string, T?> parse) where T : struct =>
        (active.GetValueOrDefault(key) is { } fetchedText ? parse(fetchedText) : null)
        ?? (defaults.GetValueOrDefault(key) is { } defaultText ? parse(defaultText) : null);

    FetchResult ReadFile()
    {
        var path = folder.PathOf(FileName);
        if (!File.Exists(path)) return new(FetchStatus.Faulted, clock.Now);

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var values = new Dictionary<string, string>();
            // A repeated name keeps its last value. A root that is no object throws
            // InvalidOperationException, which becomes a Failure below.
            foreach (var entry in document.RootElement.EnumerateObject()) values[entry.Name] = entry.Value.ToString();
            // Reached only once the whole file has been read, so a failed fetch leaves the earlier
            // fetched values in place.
            fetched = values;
            return new(FetchStatus.Success, clock.Now);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException || DataFolder.IsFileFailure(failure))
        {
            return new(FetchStatus.Failure, clock.Now, failure.Message);
        }
    }
}

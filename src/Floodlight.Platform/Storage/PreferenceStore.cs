namespace Floodlight.Platform.Storage;

/// <summary>Integers, floats and strings by key, held in memory and saved within a second of a change.</summary>
/// <remarks>A key holds one value. Read as another type, it gives the default.</remarks>
public sealed class PreferenceStore
{
    public const string FileName = "preferences.json";

    /// <summary>Only the main thread changes the values, so its own reads need no lock.</summary>
    readonly Lock changeLock = new();
    readonly Dictionary<string, Preference> values;
    readonly SaveFile file;

    public PreferenceStore(DataFolder folder)
    {
        file = new(folder, FileName, Encode);
        values = file.Read(PreferenceFormat.Decode) ?? [];
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The value of a key whatever its type, for tools; null when it is missing.</summary>
    public object? Peek(string key) => values.TryGetValue(key, out var value) ? value.Boxed : null;

    public int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key).Whole ?? fallback;

    public float GetFloat(string key, float fallback = 0) => values.GetValueOrDefault(key).Real ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, new(Whole: value));

    /// <summary>A value that is not a finite number is ignored.</summary>
    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value)) Set(key, new(Real: value));
    }

    public void SetString(string key, string value) => Set(key, new(Text: value));

    public void Delete(string key)
    {
        lock (changeLock)
        {
            if (!values.Remove(key)) return;
        }

        file.MarkChanged();
    }

    /// <summary>Drops each stored value that its rule rejects, so that readers get their defaults instead.</summary>
    public void Enforce(IEnumerable<PreferenceRule> rules)
    {
        foreach (var rule in rules)
        {
            if (Peek(rule.Key) is { } value && !rule.Accepts(value)) Delete(rule.Key);
        }
    }

    void Set(string key, Preference value)
    {
        if (values.GetValueOrDefault(key) == value) return;

        lock (changeLock) values[key] = value;
        file.MarkChanged();
    }

    byte[] Encode()
    {
        KeyValuePair<string, Preference>[] snapshot;
        lock (changeLock) snapshot = [.. values];
        return PreferenceFormat.Encode(snapshot);
    }
}

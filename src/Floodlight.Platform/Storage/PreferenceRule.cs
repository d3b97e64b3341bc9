namespace Floodlight.Platform.Storage;

/// <summary>What a stored value must be for the game to trust it. Checked once, when the store has been loaded.</summary>
public sealed record PreferenceRule(string Key, Predicate<object> Accepts)
{
    public static PreferenceRule Between(string key, int min, int max) => new(key, value => value is int n && n >= min && n <= max);

    public static PreferenceRule Between(string key, float min, float max) =>
        new(key, value => value is float n && n >= min && n <= max);

    public static PreferenceRule Index(string key, int count) => Between(key, 0, count - 1);

    public static PreferenceRule Flag(string key) => Between(key, 0, 1);

    /// <param name="longest">In what the eye takes for characters, however they are encoded.</param>
    public static PreferenceRule Text(string key, int longest) =>
        new(key, value => value is string text && new System.Globalization.StringInfo(text).LengthInTextElements <= longest);

    public static PreferenceRule OneOf(string key, params IEnumerable<string> words) =>
        new(key, value => value is string word && words.Contains(word));
}

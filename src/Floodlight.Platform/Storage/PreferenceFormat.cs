using System.Text.Json;
using System.Text.Json.Nodes;

namespace Floodlight.Platform.Storage;

/// <summary>The preference file: a JSON object with one section for each type of value.</summary>
static class PreferenceFormat
{
    const string Integers = "integers";
    const string Floats = "floats";
    const string Strings = "strings";

    static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public static byte[] Encode(IEnumerable<KeyValuePair<string, Preference>> values)
    {
        var root = new JsonObject { [Integers] = new JsonObject(), [Floats] = new JsonObject(), [Strings] = new JsonObject() };
        foreach (var (key, value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (value.Whole is { } whole) root[Integers]![key] = whole;
            else if (value.Real is { } real) root[Floats]![key] = real;
            else root[Strings]![key] = value.Text;
        }

        return JsonSerializer.SerializeToUtf8Bytes(root, Indented);
    }

    /// <summary>Null when the bytes are not a whole preference file.</summary>
    public static Dictionary<string, Preference>? Decode(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(bytes);
            var values = new Dictionary<string, Preference>();
            foreach (var section in document.RootElement.EnumerateObject())
            {
                foreach (var entry in section.Value.EnumerateObject()) values[entry.Name] = Read(section.Name, entry.Value);
            }

            return values;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }

    static Preference Read(string section, JsonElement value) => section switch
    {
        Integers => new(Whole: value.GetInt32()),
        Floats when float.IsFinite(value.GetSingle()) => new(Real: value.GetSingle()),
        Strings when value.GetString() is { } text => new(Text: text),
        _ => throw new FormatException($"Unexpected value in '{section}'."),
    };
}

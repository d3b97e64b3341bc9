using System.Text.Json;
using System.Text.Json.Nodes;

namespace Floodlight.Platform.Storage;

/// <summary>The preference file: a JSON object with one section for each type of value.</summary>
static class PreferenceFormat
{
    const string Integers = "integers";
    const string Floats = "floats";
    const string Strings = "strings";

    /// <summary>Some editors begin a UTF-8 file with it, which the JSON reader takes for a stray character.</summary>
    static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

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

    /// <summary>
    /// Null when the bytes are not a preference file: a JSON object that holds at least one of the sections, each of them an
    /// object. A value that is not of its section's type, or out of its range, is left out alone, so that its key reads its
    /// default and the rest of the progress stays. Whatever else the object holds is passed over.
    /// </summary>
    public static Dictionary<string, Preference>? Decode(byte[] bytes)
    {
        try
        {
            var text = bytes.AsMemory(bytes.AsSpan().StartsWith(ByteOrderMark) ? ByteOrderMark.Length : 0);
            using var document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return null;

            var sections = document.RootElement.EnumerateObject().Where(member => IsSection(member.Name)).ToList();
            if (sections.Count == 0 || sections.Exists(section => section.Value.ValueKind != JsonValueKind.Object)) return null;

            var values = new Dictionary<string, Preference>();
            foreach (var section in sections)
            {
                foreach (var entry in section.Value.EnumerateObject())
                {
                    if (Read(section.Name, entry.Value) is { } value) values[entry.Name] = value;
                }
            }

            return values;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static bool IsSection(string name) => name is Integers or Floats or Strings;

    static Preference? Read(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        (Integers, JsonValueKind.Number) when value.TryGetInt32(out var whole) => new(Whole: whole),
        (Floats, JsonValueKind.Number) when value.TryGetSingle(out var real) && float.IsFinite(real) => new(Real: real),
        (Strings, JsonValueKind.String) when TryGetText(value) is { } text => new(Text: text),
        _ => null,
    };

    /// <summary>Null for an escaped half of a surrogate pair, which is no text.</summary>
    static string? TryGetText(JsonElement value)
    {
        try
        {
            return value.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}

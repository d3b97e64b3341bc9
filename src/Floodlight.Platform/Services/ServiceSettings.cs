using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Services.Ads;
using Floodlight.Platform.Storage;

namespace Floodlight.Platform.Services;

/// <summary>The contents of <c>services.json</c> in the data folder. Whatever the file leaves out keeps its default.</summary>
public sealed class ServiceSettings
{
    public const string FileName = "services.json";

    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        PreferredObjectCreationHandling = JsonObjectCreationHandling.Populate,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase) },
    };

    public AdSettings Ads { get; set; } = new();
    public LinkSettings Links { get; set; } = new();
    public string GoalsLeaderboard { get; set; } = "goals";

    static readonly JsonDocumentOptions Reading = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    /// <summary>
    /// A missing or empty file is written with the defaults, to show what can be set. A value that cannot be read keeps its
    /// default alone; a file that is no JSON object at all is not used. Either is left as it is, for whoever edited it to mend.
    /// </summary>
    public static ServiceSettings Load(DataFolder folder)
    {
        var path = folder.PathOf(FileName);
        var settings = new ServiceSettings();
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : "";
            if (string.IsNullOrWhiteSpace(text))
                SaveFile.WriteInOneStep(path, JsonSerializer.SerializeToUtf8Bytes(settings, Format));
            else if (JsonNode.Parse(text, documentOptions: Reading) is JsonObject values) Fill(settings, values, "");
            else Log.Warning($"{FileName} is not used: it holds no JSON object.");
        }
        catch (Exception failure) when (failure is JsonException || DataFolder.IsFileFailure(failure))
        {
            Log.Warning($"{FileName} is not used: {failure.Message}");
        }

        return settings;
    }

    /// <summary>Sets each property that the file gives a readable value, going into the groups of settings.</summary>
    /// <param name="path">Where <paramref name="values"/> stand in the file, for the warnings: empty, or ending in a dot.</param>
    static void Fill(object settings, JsonObject values, string path)
    {
        foreach (var (name, value) in values)
        {
            var property = settings.GetType().GetProperty(name,
                BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            if (property is not { CanWrite: true }) continue;

            if (IsGroup(property.PropertyType) && value is JsonObject group) Fill(property.GetValue(settings)!, group, $"{path}{name}.");
            else if (ReadOrNull(value, property.PropertyType) is { } read) property.SetValue(settings, read);
            else Log.Warning($"{FileName}: {path}{name} keeps its default, as {value?.ToJsonString() ?? "null"} is not one.");
        }
    }

    static bool IsGroup(Type type) => type.IsClass && type != typeof(string);

    static object? ReadOrNull(JsonNode? value, Type type)
    {
        try
        {
            return value?.Deserialize(type, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public sealed class AdSettings
    {
        public string SdkKey { get; set; } = "";
        public bool Debugger { get; set; }

        /// <summary>Where a click on an ad leads.</summary>
        public string Link { get; set; } = "";

        public string ForcedUnit { get; set; } = "house-forced";
        public string ResumeUnit { get; set; } = "house-resume";
        public FormatSettings Interstitial { get; set; } = new() { Unit = "house-interstitial", RestSeconds = 120 };
        public FormatSettings Rewarded { get; set; } = new() { Unit = "house-rewarded" };
        public FormatSettings AppOpen { get; set; } = new() { Unit = "house-app-open", RestSeconds = 600 };
        public FormatSettings Banner { get; set; } = new() { Unit = "house-banner" };
        public FormatSettings MediumRectangle { get; set; } = new() { Unit = "house-rectangle" };

        public FormatSettings For(AdFormat format) => format switch
        {
            AdFormat.Interstitial => Interstitial,
            AdFormat.Rewarded => Rewarded,
            AdFormat.AppOpen => AppOpen,
            AdFormat.Banner => Banner,
            _ => MediumRectangle,
        };
    }

    public sealed class FormatSettings
    {
        public string Unit { get; set; } = "";
        public AdOutcome Outcome { get; set; }

        /// <summary>After a unit has been shown, its next ad takes this long to load, so that ads never come in a row.</summary>
        public float RestSeconds { get; set; }

        /// <summary>US dollars reported with each impression.</summary>
        public double Revenue { get; set; }
    }

    /// <summary>Web addresses; an empty one opens nothing.</summary>
    public sealed class LinkSettings
    {
        public string StorePage { get; set; } = "";
        public string PrivacyPolicy { get; set; } = "";
        public string MoreGames { get; set; } = "";
        public string Share { get; set; } = "";
        public string Rate { get; set; } = "";
    }
}

/*
 * Finds the exhibits by reflection and has the chosen ones show themselves in turn in one shared
 * studio, whose callback reports files by name.
 */
using System.CommandLine;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Gallery;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>Saves contact sheets of the art.</summary>
sealed class GalleryVerb : Verb
{
    /// <summary>
    /// A key is the type's name without "Exhibit", so a KitExhibit would be chosen as Kit; two
    /// types that shorten to the same key make ToDictionary throw. Each class found here needs a
    /// public constructor without parameters, since Activator creates it by type alone.
    /// </summary>
    static readonly SortedDictionary<string, Type> Exhibits = new(typeof(IExhibit).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IExhibit)))
        .ToDictionary(type => type.Name.Replace("Exhibit", "")));

    readonly Option<string> output = new("--out") { Description = "The folder for the sheets.", Required = true };
    readonly Option<string?> only = new("--only") { Description = "Show this exhibit alone." };
    readonly Option<bool> full = new("--full-quality") { Description = "Draw as on a graphics card, even without one." };

    public GalleryVerb() : base("gallery", "Saves contact sheets of the art and of every clip, and the sounds as WAV.")
    {
        Add(output);
        Add(only.AcceptOnlyFromAmong([.. Exhibits.Keys]));
        Add(full);
    }

    protected override bool Rehearse(ParseResult line, Setup setup)
    {
        if (line.GetValue(full)) SharedWindow.FullQuality = true;
        using var studio = new Studio(setup, line.GetRequiredValue(output), file => Report(new { file }));
        foreach (var (name, type) in Exhibits)
        {
            // Without --only the name is compared with itself, so every exhibit is shown.
            if ((line.GetValue(only) ?? name) == name) ((IExhibit)Activator.CreateInstance(type)!).Show(studio);
        }

        return true;
    }
}

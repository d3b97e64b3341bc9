using System.CommandLine;
using Floodlight.Content;

namespace Floodlight.Rehearsal.Verbs;

/// <summary>An option that takes the name of one of the game's scenes.</summary>
sealed class SceneOption : Option<string?>
{
    public SceneOption(string description) : base("--scene")
    {
        (Description, HelpName) = (description, "NAME");
        AcceptOnlyFromAmong([.. SceneList.Catalogue.Names]);
    }
}

/*
 * Gathers the verbs under one root command and returns the invoked verb's exit code.
 */
using System.CommandLine;
using Floodlight.Rehearsal.Verbs;

var root = new RootCommand("Plays Floodlight through its real input, and reports one JSON object a line.")
{
    new PlayVerb(),
    new ScenesVerb(),
    new GalleryVerb(),
    new LevelsVerb(),
    new MatchVerb(),
    new MonkeyVerb(),
    new BenchVerb(),
    new CampaignVerb(),
    new LoadsVerb(),
    new SoakVerb(),
    new LookVerb(),
};
// With the default handler off, an exception that a verb lets through ends the process unhandled.
return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });

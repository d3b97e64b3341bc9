/*
 * Exercises the command line at three depths: Parse turns arguments into options or throws a
 * FormatException with advice, Answer decides whether a line is a question rather than a launch,
 * and the program's entry point prints the answer and returns the exit code.
 */
using Floodlight.Content;
using Floodlight.Desktop;
using Floodlight.Platform.Scenes;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Desktop;

public sealed class CommandLineTests
{
    /// <summary>
    /// Two invented scenes replace the real ones, so the expected advice does not change when the
    /// game gains a scene. The spaces in the second name show that an argument is taken whole.
    /// </summary>
    static readonly SceneCatalogue Scenes = SceneList.Catalogue with { Scenes = [new("Boot", () => { }), new("Penalty Mode Scene", () => { })] };

    [Fact]
    public void Options_are_read_in_any_order()
    {
        var options = CommandLine.Parse(["--seed", "-7", "--scene", "Penalty Mode Scene", "--data", "saves"], Scenes);

        Expect.All(
            options.Seed.Is(-7),
            options.FirstScene.Is("Penalty Mode Scene"),
            options.DataFolder.Is(Path.GetFullPath("saves")));
    }

    [Theory]
    [InlineData("--fast", "--data DIR, --scene NAME, --seed N, --help, --version")]
    [InlineData("--scene Moon", "Boot, Penalty Mode Scene")]
    [InlineData("--seed", "needs a value")]
    [InlineData("--seed 1.5", "whole number")]
    public void A_mistake_is_answered_with_what_would_be_valid(string line, string advice) =>
        Assert.Contains(advice, Assert.Throws<FormatException>(() => CommandLine.Parse(line.Split(' '), Scenes)).Message);

    [Theory]
    [InlineData("--help", "--scene NAME   open the scene NAME first")]
    [InlineData("--seed 4 -h", "Usage: Floodlight.Desktop [--data DIR]")]
    [InlineData("--version", "Floodlight ")]
    public void Help_and_the_version_are_answered_in_place_of_a_launch(string line, string answer)
    {
        // Console.Out belongs to the whole process, so it is put back in the finally block even
        // when the call throws.
        var (shown, printed) = (Console.Out, new StringWriter());
        Console.SetOut(printed);
        try
        {
            // Reflection starts the program as the system would, and the boxed result is its exit
            // code.
            var exitCode = typeof(CommandLine).Assembly.EntryPoint!.Invoke(null, [line.Split(' ')]);

            Expect.All(exitCode.Is(0), printed.ToString().Contains(answer, StringComparison.Ordinal).Is(true));
        }
        finally
        {
            Console.SetOut(shown);
        }
    }

    /// <summary>
    /// Here --help is the value of --data, a folder name, and so not a request for help.
    /// </summary>
    [Fact]
    public void A_launch_is_not_answered() => Assert.Null(CommandLine.Answer(["--data", "--help"]));
}

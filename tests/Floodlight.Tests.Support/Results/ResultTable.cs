using System.Globalization;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Tests.Support.Results;

/// <summary>
/// Each result screen, reached by playing its level: what it says, that the coins it announces are the coins paid and shown,
/// and where its buttons lead. Its rows are split over test projects, so that the long plays of whole matches run beside the rest.
/// </summary>
public abstract partial class ResultTable
{
    public enum Outcome { Win, Draw, Loss }

    /// <param name="paid">The level's coins for that outcome; a screen that names a sum must name these.</param>
    /// <param name="levelAfter">
    /// The level that the button opens, counted from 1; 0 for a screen that is not a level. The end of the training hands over
    /// to the futsal penalty series at its second level, the first being the stadium's.
    /// </param>
    protected static void PlaysToItsResultAndOn(
        string level, Outcome outcome, string title, int paid, string button, string scene, int levelAfter)
    {
        using var game = new Driver();
        var mode = Mode.Of(level);
        mode.Open(game);
        var before = mode.Coins;

        mode.PlayTo(game, outcome);
        game.Until(() => game.Look().Shows(title) || game.CanTap("Collect"), $"the result '{title}'", 90);
        if (game.CanTap("Collect")) game.Tap("Collect"); // a prize stands over the result, which shows once it is taken
        game.Until(() => game.Look().Shows(title), $"the result '{title}'");
        var announced = Announced(game);
        Expect.All((mode.Coins - before).Is(paid), (announced ?? paid).Is(paid), game.Look().Shows(title).Is(true));

        var loads = 0;
        game.World.Scenes.Loaded += _ => loads++;
        game.Tap(button);
        game.Until(() => loads > 0 && game.Look().Screen == scene, $"'{button}' to open {scene}", 60);
        game.Wait(1);
        Expect.All(mode.LevelOpen(scene).Is(levelAfter), CoinsShown(game).Is(mode.CoinsShownIn(scene)));
    }

    /// <summary>The coins that the result screen says it pays, once its count-up has settled; none where it names no sum.</summary>
    static int? Announced(Driver game)
    {
        game.Wait(1);
        if (game.Look().Shows("Collect")) game.Tap("Collect");
        game.Until(() => !game.Look().Shows("Collect"), "the prize to be collected");
        var (shown, since) = (CoinsShown(game), game.GameSeconds);
        game.Until(() =>
        {
            if (CoinsShown(game) != shown) (shown, since) = (CoinsShown(game), game.GameSeconds);
            return game.GameSeconds - since > 2;
        }, "the count-up to settle");
        return shown;
    }

    /// <summary>The sum beside the coin: a reward on a result screen, the player's coins on a menu.</summary>
    static int? CoinsShown(Driver game) => game.Look().Texts.LastOrDefault(text => text.Name == "Amount") is { } amount
        ? int.Parse(amount.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture)
        : null;
}

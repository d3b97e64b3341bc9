using System.Globalization;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// The coins as the screen shows them: the amount that a result announces, and the wallet on a screen that carries one. A
/// level counts as won only when its result says so and the wallet rises by what it announced.
/// </summary>
public static class Payout
{
    /// <summary>What a coin figure is called, on a result and in a wallet alike.</summary>
    const string Amount = "Amount";

    /// <summary>Seconds that a figure must hold before it is read: a count-up moves on faster than that.</summary>
    const float Steady = 0.5f;

    /// <summary>The frontmost coin figure on the screen (a dialog's over the page's), once it has stopped counting.</summary>
    public static int Coins(Driver driver, string where)
    {
        var (last, since) = ((int?)null, 0.0);
        driver.Until(() =>
        {
            var sight = driver.Look();
            var figure = sight.Texts.LastOrDefault(text => text.Name == Amount) is { } front && int.TryParse(front.Value,
                NumberStyles.Integer, CultureInfo.InvariantCulture, out var coins) ? coins : (int?)null;
            if (figure != last) (last, since) = (figure, sight.Seconds);
            return figure != null && sight.Seconds - since >= Steady;
        }, $"the coins on {where} to show");
        return last!.Value;
    }

    /// <summary>Opens a screen that shows the wallet, in a fresh launch, and reads it.</summary>
    public static int Wallet(Driver driver, string screen)
    {
        driver.Restart(screen);
        driver.Until(() => driver.Look().Screen == screen, $"the screen '{screen}'");
        return Coins(driver, screen);
    }

    /// <summary>Fails unless the wallet rose by what the results announced.</summary>
    public static void Check(string what, int before, int after, int announced)
    {
        if (after - before != announced)
            throw new RehearsalFailure($"{what}: the results announced {announced} coins, but the wallet went from {before} to {after}.");
    }
}

using System.Globalization;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// A level's verdict as the screen gives it: a result whose title says it was won, the coins that it announces, and the wallet
/// on screen, which must rise by them.
/// </summary>
public static class ResultScreen
{
    /// <summary>Share of the screen's height from the top in which the wallet sits, in every header and over play.</summary>
    const float HeaderBand = 0.15f;

    /// <summary>Seconds that a player takes in a result before going on: longer than its jingle (3 s at most) and the moment
    /// after, so that one that started again would be heard.</summary>
    const float TakeInSeconds = 4;

    public static void TakeIn(Driver driver) => driver.Wait(TakeInSeconds);

    /// <summary>The coins in the wallet on show, if one is.</summary>
    public static int? Wallet(Sight sight) => Amounts(sight, inHeader: true).Cast<int?>().FirstOrDefault();

    /// <summary>The coins that the result on show pays: the amounts written below the header.</summary>
    public static int Announced(Sight sight) => Amounts(sight, inHeader: false).Sum();

    /// <summary>Waits for a wallet to show and reads it.</summary>
    public static int WalletOnShow(Driver driver)
    {
        int? coins = null;
        driver.Until(() => (coins = Wallet(driver.Look())) != null, "a wallet on screen");
        return coins!.Value;
    }

    /// <summary>Fails unless the wallet on show stands at what it stood at before, and the result's announced coins.</summary>
    /// <param name="paysCoins">Whether a win of the mode announces coins at all.</param>
    public static void Paid(Driver driver, int before, int announced, string what, bool paysCoins = true)
    {
        if (paysCoins && announced <= 0) throw new RehearsalFailure($"{what} was won, but its result announced no coins.");
        int? after = null;
        if (!driver.WaitFor(() => (after = Wallet(driver.Look())) == before + announced))
            throw new RehearsalFailure($"{what} announced {announced} coins, but the wallet went from {before} to {after?.ToString(CultureInfo.InvariantCulture) ?? "out of sight"}.");
    }

    static IEnumerable<int> Amounts(Sight sight, bool inHeader) => sight.Texts
        .Where(text => text.Name == "Amount" && text.Area.Min.Y > sight.Size.Y * (1 - HeaderBand) == inHeader)
        .Select(text => int.TryParse(text.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var coins) ? coins : 0);
}

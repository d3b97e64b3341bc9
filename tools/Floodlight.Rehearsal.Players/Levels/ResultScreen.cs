using System.Globalization;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>
/// A level's verdict as the screen gives it, in every mode: a result whose title says it was won, the coins that it announces
/// (the figures below the header), and the wallet (the figure in the header band), which must rise by them.
/// </summary>
public static class ResultScreen
{
    /// <summary>What a coin figure is called, on a result and in a wallet alike.</summary>
    const string Amount = "Amount";

    /// <summary>Share of the screen's height from the top in which the wallet sits, in every header and over play.</summary>
    const float HeaderBand = 0.15f;

    /// <summary>Seconds that a player takes in a result before going on: longer than its jingle (3 s at most) and the moment
    /// after, so that one that started again would be heard.</summary>
    const float TakeInSeconds = 4;

    public static void TakeIn(Driver driver) => driver.Wait(TakeInSeconds);

    /// <summary>Seconds that a figure must hold before it is read: a count-up or a reward sliding in moves on faster than that.</summary>
    const float Steady = 1;

    /// <summary>Seconds that a wallet may take to show a payment once its screen is up.</summary>
    const float PaymentPatience = 10;

    /// <summary>The title of the result on show, out of a mode's titles; none while no result shows.</summary>
    public static string? Title(Sight sight, params string[] titles) => titles.FirstOrDefault(sight.Shows);

    /// <summary>The coins in the wallet on show, if one is.</summary>
    public static int? Wallet(Sight sight) => Amounts(sight, inHeader: true).Cast<int?>().FirstOrDefault();

    /// <summary>The coins that the result on show pays: the amounts written below the header, none where it names no sum.</summary>
    public static int? Announced(Sight sight) => Amounts(sight, inHeader: false).ToList() is { Count: > 0 } amounts ? amounts.Sum() : null;

    /// <summary>Waits for a wallet to show and hold still, and reads it.</summary>
    public static int WalletOnShow(Driver driver, string where = "screen")
    {
        var wallet = new Settling(Wallet);
        driver.Until(() => wallet.Read(driver.Look()) != null, $"a wallet on {where} to show and hold still");
        return wallet.Value!.Value;
    }

    /// <summary>Opens a screen that shows the wallet, in a fresh launch, and reads it.</summary>
    public static int WalletOn(Driver driver, string screen)
    {
        driver.Restart(screen);
        driver.Until(() => driver.Look().Screen == screen, $"the screen '{screen}'");
        return WalletOnShow(driver, screen);
    }

    /// <summary>The coins that the result on show announces, once they hold still; 0 where it names no sum.</summary>
    public static int AnnouncedOnShow(Driver driver)
    {
        var announced = new Settling(Announced);
        driver.Until(() =>
        {
            announced.Read(driver.Look());
            return announced.HasSettled;
        }, "the result's coins to hold still");
        return announced.Value ?? 0;
    }

    /// <summary>Fails unless the wallet on show comes to stand at what it stood at before, and the result's announced coins.</summary>
    /// <param name="paysCoins">Whether a win of the mode announces coins at all.</param>
    public static void Paid(Driver driver, int before, int announced, string what, bool paysCoins = true)
    {
        if (paysCoins && announced <= 0) throw new RehearsalFailure($"{what} was won, but its result announced no coins.");
        var wallet = new Settling(Wallet);
        if (!driver.WaitFor(() => wallet.Read(driver.Look()) == before + announced, PaymentPatience))
            throw new RehearsalFailure($"{what} announced {announced} coins, but the wallet went from {before} to {wallet.Value?.ToString(CultureInfo.InvariantCulture) ?? "out of sight"}.");
    }

    static IEnumerable<int> Amounts(Sight sight, bool inHeader) => sight.Texts
        .Where(text => text.Name == Amount && text.Area.Min.Y > sight.Size.Y * (1 - HeaderBand) == inHeader)
        .Select(text => int.TryParse(text.Value, NumberStyles.AllowThousands, CultureInfo.InvariantCulture, out var coins) ? coins : 0);

    /// <summary>A figure read look after look, which counts once it has held still for a while.</summary>
    sealed class Settling(Func<Sight, int?> read)
    {
        double since = double.NaN, now;

        public int? Value { get; private set; }

        public bool HasSettled => now - since >= Steady;

        /// <returns>The figure once it has held still, none before.</returns>
        public int? Read(Sight sight)
        {
            var figure = read(sight);
            if (figure != Value || double.IsNaN(since)) (Value, since) = (figure, sight.Seconds);
            now = sight.Seconds;
            return HasSettled ? Value : null;
        }
    }
}

using Floodlight.Art.Figures;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Challenge.Menus;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The five balls and the five kickers of the challenge shops.</summary>
static class ChallengeCatalogue
{
    public sealed record Ball(string Name, int Price, Ratings Spec);

    /// <param name="ByCoins">Offered for coins or a video; the others open only with every kicker.</param>
    public sealed record Kicker(int Id, string Name, Appearance Look, int Price, bool ByCoins, int Keeping, Ratings Spec);

    public static IReadOnlyList<Ball> Balls { get; } =
    [
        new(Art.Props.Balls.Names[0], 0, new(0.5f, 0.55f, 0.4f)),
        new(Art.Props.Balls.Names[1], 300, new(0.62f, 0.6f, 0.5f)),
        new(Art.Props.Balls.Names[2], 600, new(0.7f, 0.72f, 0.58f)),
        new(Art.Props.Balls.Names[3], 900, new(0.82f, 0.78f, 0.7f)),
        new(Art.Props.Balls.Names[4], 1500, new(0.95f, 0.9f, 0.88f)),
    ];

    public static IReadOnlyList<Kicker> Kickers { get; } =
    [
        new(0, "Leo Marchetti", Appearance.Player(21, Kits.Of("Italy"), 10), 0, true, 40, new(0.5f, 0.5f, 0.45f)),
        new(1, "Tomás Ferreira", Appearance.Player(34, Kits.Of("Portugal"), 7), 400, true, 55, new(0.65f, 0.6f, 0.55f)),
        new(2, "Kwame Mensah", Appearance.Player(47, Kits.Of("Ghana"), 9), 800, true, 60, new(0.78f, 0.66f, 0.6f)),
        new(3, "Yuto Sakamoto", Appearance.Player(58, Kits.Of("Japan"), 11), 1200, true, 70, new(0.7f, 0.86f, 0.74f)),
        new(4, "Diego Alvarado", Appearance.Player(63, Kits.Of("Argentina"), 8), 2000, true, 85, new(0.92f, 0.88f, 0.9f)),
    ];

    /// <summary>The kicker that the player chose, as the shop leaves him.</summary>
    public static Kicker Chosen => Kickers[Math.Clamp(save_data.instance.SelectedPlayer, 0, Kickers.Count - 1)];

    public static int ChosenBall => Math.Clamp(save_data.instance.SelectedFootball, 0, Balls.Count - 1);
}

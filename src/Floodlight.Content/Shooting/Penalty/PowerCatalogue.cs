/*
 * Defines the powers as shared, ready-made objects that the levels, the store and the shot refer
 * to. Power builds what a shot needs: its path, its speed, its look and the run-up that sets off
 * the ball. Offered then adds the price and the text for the store, and Plain goes without it. The
 * properties are filled once, from top to bottom, so their order in the class matters.
 */
using Floodlight.Art.Interface;
using Floodlight.Art.Motions;
using Floodlight.Game.App.Powers;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The powers of the shoot-out: four are won in levels, and three are only sold.</summary>
public static class PowerCatalogue
{
    /// <summary>The kick for which no power is chosen: along the ground, looping or rising, by the height that it is aimed at.</summary>
    public static AbilitySO Plain { get; } = Power("Placed shot", Icons.Shoot, Theme.Blue, PathType.YAxisCurve, 1, Kicks.RunUpPlaced);

    /// <summary>
    /// The speed of 1 is that of the plain shot, and the other powers scale from there, up to 1.8
    /// for Thunder.
    /// </summary>
    public static AbilitySO Banana { get; } = Power("Banana", Icons.Curve, Theme.Gold, PathType.EveryAxisCurve, 1, Kicks.RunUpShot)
        .Offered(PowerType.RewardPower, 400, "Bends the way that you bend your swipe.");

    public static AbilitySO Arrow { get; } = Power("Arrow", Icons.Pass, Theme.Sky, PathType.StraightShot, 1.3f, Kicks.RunUpPower)
        .Offered(PowerType.RewardPower, 800, "Flat and quick, straight at its mark.");

    public static AbilitySO Rainbow { get; } = Power("Rainbow", Icons.LongPass, Theme.Green, PathType.YAxisCurve, 1.2f, Kicks.RunUpChip)
        .Offered(PowerType.RewardPower, 1200, "Loops over a wall and dips under the bar.");

    public static AbilitySO Tornado { get; } = Power("Tornado", Icons.Retry, Theme.Violet, PathType.EveryAxisCurve, 1.3f, Kicks.RunUpPower)
        .Offered(PowerType.RewardPower, 2000, "A banana with real pace on it.");

    public static AbilitySO Smoke { get; } = Power("Smoke", Icons.Flame, Color.Hex(0xF07828), PathType.EveryAxisCurve, 1.15f, Kicks.RunUpShot, fog: true)
        .Offered(PowerType.BuyablePower, 1000, "Curls in behind a cloud of smoke.");

    public static AbilitySO Ghost { get; } = Power("Ghost", Icons.Moon, Theme.Muted, PathType.LittleBitOfCurveOnYAxis, 1.4f, Kicks.RunUpPlaced, alpha: 0.3f)
        .Offered(PowerType.BuyablePower, 1500, "A ball that you can see through, low and fast.");

    public static AbilitySO Thunder { get; } = Power("Thunder", Icons.Bolt, Theme.Red, PathType.StraightShot, 1.8f, Kicks.RunUpPower)
        .Offered(PowerType.BuyablePower, 2500, "The hardest shot there is.");

    /// <summary>
    /// Has to stay below the seven powers: static initialisers run in the order of the text, and a
    /// power declared further down would still be null here. The order is also that of the cards in
    /// the store. Plain is left out, so it is not for sale.
    /// </summary>
    public static AbilitySO[] All { get; } = [Banana, Arrow, Rainbow, Tornado, Smoke, Ghost, Thunder];

    /// <summary>
    /// The run-up carries an event at the moment of contact, which calls StartMoveBall, so the ball
    /// leaves with the foot. The offset makes up for run-ups that meet the ball at different
    /// places: if the standard one meets it 3 ahead and this one 2.4 ahead, the offset is 0.6 along
    /// the ground, with height left out. Fog and alpha touch only the look; Ghost's 0.3 makes the
    /// ball see-through.
    /// </summary>
    static AbilitySO Power(string name, Sprite icon, Color color, PathType path, float speed, Motion runUp, bool fog = false, float alpha = 1) => new()
    {
        abilityName = name,
        abilityImage = Emblems.Of(icon, color),
        pathType = path,
        speedMultiplier = speed,
        overrideAnimatonAnimator = Kickers.Controller(runUp.OnContact<PlayerData>(data => data.StartMoveBall())),
        offsetFromStandingPoint = (Kickers.RunUp.Ball - runUp.Ball).Flat,
        isFogShot = fog,
        textureAlpha = Color.White.WithAlpha(alpha),
    };

    /// <summary>
    /// Changes the power that it is given and returns the same object, so that it can be chained
    /// inside a property's initialiser.
    /// </summary>
    static AbilitySO Offered(this AbilitySO power, PowerType type, int price, string description)
    {
        (power.powerType, power.price, power.description) = (type, price, description);
        return power;
    }
}

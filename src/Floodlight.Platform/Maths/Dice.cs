using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Maths;

/// <summary>The launch's seeded randomness. Whatever only changes the look draws from <see cref="Cosmetic"/>.</summary>
public static class Dice
{
    public static RandomSource Game => World.Current.GameDice;
    public static RandomSource Cosmetic => World.Current.CosmeticDice;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Game.Value;

    public static float Range(float min, float max) => Game.Range(min, max);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int limit) => Game.Range(min, limit);

    public static T Pick<T>(IReadOnlyList<T> choices) => Game.Pick(choices);
}

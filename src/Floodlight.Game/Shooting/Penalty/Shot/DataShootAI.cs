/*
 * Gives the computer's shot its random heights for a distance. ShootAI calls At to blend the table
 * rows on either side of the ball's distance into one row, then DrawHeights on that row for the
 * middle and end of the arc.
 */
using Floodlight.Platform.Maths;

namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>The heights of the computer's shot from one distance, in metres: an arc that rises high dips low, and the reverse.</summary>
public sealed record DataShootAI(
    float _distance,
    float _yMid_Min, float _yEnd_Min_When_Mid_Min, float _yEnd_Max_When_Mid_Min,
    float _yMid_Max, float _yEnd_Min_When_Mid_Max, float _yEnd_Max_When_Mid_Max)
{
    public static IReadOnlyList<DataShootAI> DefaultTable { get; } =
    [
        new(16.5f, 2.6f, 2.1f, 2.4f, 4.3f, 0.145f, 0.76f),
        new(19, 2.8f, 2.2f, 2.4f, 4.3f, 0.145f, 1.5f),
        new(21, 2.8f, 2.2f, 2.4f, 4.3f, 0.145f, 1.8f),
        new(23, 2.8f, 2.3f, 2.55f, 4.3f, 0.145f, 2.2f),
        new(27, 3, 1.8f, 2.6f, 4.3f, 0.145f, 2.6f),
        new(35, 3.2f, 1.6f, 2.8f, 4.3f, 0.145f, 2.8f),
    ];

    /// <summary>Interpolates a table in ascending distance, and holds its end rows beyond it.</summary>
    public static DataShootAI At(IReadOnlyList<DataShootAI> table, float distance)
    {
        // Picks the first pair whose far row reaches the distance: 20 m takes rows 19 and 21, half
        // of each. Past the last row, that row serves as both.
        var (near, far) = table.Zip(table.Skip(1)).FirstOrDefault(rows => distance <= rows.Item2._distance, (table[^1], table[^1]));
        return new(
            Mix(row => row._distance),
            Mix(row => row._yMid_Min), Mix(row => row._yEnd_Min_When_Mid_Min), Mix(row => row._yEnd_Max_When_Mid_Min),
            Mix(row => row._yMid_Max), Mix(row => row._yEnd_Min_When_Mid_Max), Mix(row => row._yEnd_Max_When_Mid_Max));

        float Mix(Func<DataShootAI, float> column) =>
            Scalar.Lerp(column(near), column(far), Scalar.InverseLerp(near._distance, far._distance, distance));
    }

    public (float Middle, float End) DrawHeights()
    {
        // One draw moves both heights: in the 16.5 m row, 0.5 gives a middle of 3.45 and an end
        // between about 1.12 and 1.58.
        var rise = Dice.Value;
        return (float.Lerp(_yMid_Min, _yMid_Max, rise), Dice.Range(
            float.Lerp(_yEnd_Min_When_Mid_Min, _yEnd_Min_When_Mid_Max, rise),
            float.Lerp(_yEnd_Max_When_Mid_Min, _yEnd_Max_When_Mid_Max, rise)));
    }
}

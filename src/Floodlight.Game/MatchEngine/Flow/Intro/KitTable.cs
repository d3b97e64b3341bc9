namespace Floodlight.Game.MatchEngine.Flow.Intro;

/// <summary>All teams share seven strips; this says which of them is each team's first kit, its second, and so on.</summary>
public static class KitTable
{
    public const int Teams = 23;
    public const int Kits = 7;

    static readonly int[][] Rows =
    [
        [2, 0, 1, 3, 4, 6, 5], [0, 2, 1, 3, 4, 6, 5], [4, 2, 1, 3, 0, 6, 5], [3, 2, 1, 4, 0, 6, 5], [1, 2, 3, 4, 0, 6, 5],
        [1, 3, 2, 4, 0, 6, 5], [2, 3, 1, 4, 0, 6, 5], [3, 2, 1, 4, 0, 6, 5], [5, 2, 1, 4, 0, 6, 3], [3, 2, 1, 4, 0, 6, 5],
        [3, 2, 1, 4, 0, 6, 5], [2, 3, 1, 4, 0, 6, 5], [3, 2, 1, 4, 0, 6, 5], [3, 2, 1, 4, 0, 6, 5], [5, 2, 1, 4, 0, 6, 3],
        [0, 2, 1, 3, 4, 6, 5], [3, 2, 1, 4, 0, 6, 5], [1, 2, 3, 4, 0, 6, 5], [1, 2, 3, 4, 0, 6, 5], [6, 2, 3, 4, 0, 5, 1],
        [3, 2, 1, 4, 0, 6, 5], [6, 2, 3, 4, 0, 5, 1], [3, 2, 5, 4, 0, 6, 1],
    ];

    public static int MaterialOf(int team, int kit) => Rows[team][kit];
}

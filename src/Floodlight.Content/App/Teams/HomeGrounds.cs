namespace Floodlight.Content.App.Teams;

/// <summary>The stadiums of the arcade match. They are stored by number, from 1.</summary>
public static class HomeGrounds
{
    public static IReadOnlyList<int> All { get; } = [0, 1000, 2500, 5000, 8000];

    /// <summary>The place of the chosen stadium in the list, from 0; the first when none has been chosen.</summary>
    public static int ChosenIndex => Math.Clamp(Prefs.GetInt(PrefKeys.SelectedStadium) - 1, 0, All.Count - 1);
}

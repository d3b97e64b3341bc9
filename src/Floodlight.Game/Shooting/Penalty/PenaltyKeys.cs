namespace Floodlight.Game.Shooting.Penalty;

/// <summary>The preferences that only the shoot-out reads or writes.</summary>
public static class PenaltyKeys
{
    public const string SelectedLevel = "selectedPenaltyLevels";
    public const string PreviousName = "previousName";
    public const string PreviousImageIndex = "previousImageIndex";
}

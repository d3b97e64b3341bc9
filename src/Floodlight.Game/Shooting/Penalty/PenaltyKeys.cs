namespace Floodlight.Game.Shooting.Penalty;

/// <summary>The preferences that only the shoot-out reads or writes.</summary>
public static class PenaltyKeys
{
    public const string Level = "penaltyLevels";
    public const string SelectedLevel = "selectedPenaltyLevels";
    public const string CompletedLevels = "completedPenaltyLevels";
    public const string IsLevelFail = "isLevelFail";
    public const string PreviousName = "previousName";
    public const string PreviousImageIndex = "previousImageIndex";
}

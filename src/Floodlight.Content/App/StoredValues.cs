/*
 * Lists the rules that stored preferences must meet. Limits come from the lists and constants that
 * the readers use, where there are such, so adding a flag or a team widens its rule without an
 * edit here. The list is built anew on each read of Rules.
 */
using Floodlight.Content.App.Profile;
using Floodlight.Content.App.Shared;
using Floodlight.Content.App.Teams;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Rewards;
using Floodlight.Game.App.Teams;
using Floodlight.Game.Arcade.Training;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Controls;
using static Floodlight.Platform.Storage.PreferenceRule;

namespace Floodlight.Content.App;

/// <summary>
/// The limits of the stored values that index a list, name a thing, set a level or count what the game hands out. A value
/// outside them is dropped at launch, so that no reader has to guard it.
/// </summary>
static class StoredValues
{
    /// <summary>
    /// Stadiums use Between and not Index because they are stored from 1, with 0 for none chosen:
    /// five prices allow 0 to 5, and HomeGrounds.ChosenIndex turns both 0 and 1 into the first.
    /// Teams are checked by stored name, so EEUU passes while its title USA does not. The 0f and 1f
    /// literals keep the volume ranges in floats.
    /// </summary>
    public static IEnumerable<PreferenceRule> Rules =>
    [
        Index(PrefKeys.Picture, People.Pictures.Count),
        Index(PrefKeys.Captain, People.Captains.Count),
        Index(PrefKeys.Flag, People.Countries.Count),
        Index(PrefKeys.Greeting, People.Countries.Count),
        Index(PrefKeys.Country, People.Countries.Count),
        Index(PrefKeys.SpinUnpaid, SpinWheelManager.Prizes.Count),
        Between(PrefKeys.SelectedStadium, 0, HomeGrounds.Prices.Count),
        Between(PrefKeys.TrainingLevel, TrainingLevelNumbers.First, TrainingLevelNumbers.Last),
        AtLeast(PrefKeys.CareerLevelsOpen, 1),
        AtLeast(PrefKeys.TrainingLevelsOpen, 1),
        AtLeast(PrefKeys.PenaltyLevelsCompleted, 1),
        AtLeast(PrefKeys.PenaltyLevelsRewarded, 0),
        AtLeast(PrefKeys.RewardDay, 0),
        AtLeast(PrefKeys.MainWallet, 0),
        AtLeast(PrefKeys.ChallengeWallet, 0),
        Between(PrefKeys.Music, 0f, 1f),
        Between(PrefKeys.Sound, 0f, 1f),
        Between(PrefKeys.MusicVolume, 0f, 1f),
        Between(PrefKeys.EffectsVolume, 0f, 1f),
        Between(PrefKeys.SwipeAcross, SettingsKit.LeastSensitivity, SettingsKit.MostSensitivity),
        Between(PrefKeys.SwipeUp, SettingsKit.LeastSensitivity, SettingsKit.MostSensitivity),
        Between(PrefKeys.Attempts, 0, TrainigGameManager.FullAttempts),
        Text(PrefKeys.Name, TextField.DefaultMaxLength),
        OneOf(PrefKeys.Mode, ModeWords.Training, ModeWords.Penalty, ModeWords.Career, ModeWords.Quick),
        OneOf(PrefKeys.LocalTeam, TeamFile.Names),
        OneOf(PrefKeys.VisitingTeam, TeamFile.Names),
        OneOf(PrefKeys.CupTeam, TeamFile.Names),
    ];

    /// <summary>
    /// The top is the largest int, so only the lower bound can reject a value: with a least of 1, 0
    /// fails and 1 passes.
    /// </summary>
    static PreferenceRule AtLeast(string key, int least) => Between(key, least, int.MaxValue);
}

/*
 * Gathers the strings under which wallets, gates, choices, progress, profile and settings are
 * stored, so that scenes which share a value agree on its key. Single values have constants; flags
 * kept per stadium, tab, level or country have methods that put the number into the key. Several
 * keys differ by one character or only in case, and a constant's name often differs from its
 * string, so refer to the member and do not retype the text.
 */
namespace Floodlight.Game.App.Progress;

/// <summary>The preference keys of the shell, and those that one scene writes for another. Saved games depend on each spelling.</summary>
public static class PrefKeys
{
    // Wallets. Only the first two are spent.
    public const string MainWallet = "Total_Coins";
    /// <summary>
    /// Backs save_data.Coins. Only an underscore separates it from the main wallet's key, yet the
    /// two balances are independent.
    /// </summary>
    public const string ChallengeWallet = "TotalCoins";
    public const string WheelWinnings = "TotalCash";
    public const string FirstRunGift = "cash";
    /// <summary>
    /// Differs from FirstRunGift only in its capital.
    /// </summary>
    public const string CountedCash = "Cash";
    public const string ResumeBonus = "Coins";

    // Daily rewards.
    public const string RewardDay = "RewardDay";
    public const string NextDailyReward = "SavedDate";
    /// <summary>
    /// Differs from NextDailyReward only in the final "s"; mixing them up would tie the two timers
    /// together.
    /// </summary>
    public const string NextFreeSpin = "SavedDates";
    public const string WheelClosedOnce = "Opendailyreward";

    /// <summary>The slice that a spin under way has landed on, kept until it is paid, so that a quit or a crash cannot lose it.</summary>
    public const string SpinUnpaid = "SpinUnpaid";

    // Gates and the main menu.
    public const string TrainingCompleted = "IsTrainingModeCompleted";
    public const string CareerBadgeOpen = "IsTrainingModeCompleted1";
    public const string PenaltySeriesCompleted = "IsPenalyLevelCompleted";
    public const string CareerRewardTaken = "CareerModenlock";
    public const string QuickMatchUsed = "warningpanel";
    public const string CareerUsed = "warningpanel2";
    public const string ModePressed = "first";
    public const string EnteredByPlay = "SetPlayButton";
    public const string BackFromCareer = "Back_From_Career";
    public const string BackToTeams = "practice_lvl_back";
    public const string TutorialReached = "TutLevelCheck";
    public const string PenaltyLevelFailed = "isLevelFail";

    // Choices carried into play.
    public const string Mode = "modee";
    /// <summary>
    /// Takes words from ModeWords, as Mode does.
    /// </summary>
    public const string Competition = "KindCompetition";
    public const string LocalTeam = "Local";
    public const string VisitingTeam = "Visit";
    public const string CupTeam = "CupTeam";
    public const string SelectedStadium = "Selected_Stadium";
    /// <summary>
    /// WeatherChoice writes this flag together with Night and Rain, so choosing one clears the
    /// other two.
    /// </summary>
    public const string Day = "day";
    public const string Night = "night";
    public const string Rain = "rain";
    public const string SecondTutorial = "CheckTutLevel";

    // Level progress.
    public const string CareerLevelsOpen = "Unlocked_Levels_Of_Panel1";
    public const string TrainingLevelsOpen = "Unlocked_Levels_Of_Training_Mode";
    /// <summary>
    /// Not the level in save_data.TrainingLevel, which is stored under "TrainingLevel".
    /// </summary>
    public const string TrainingLevel = "selectedLevel";
    public const string Attempts = "attempts";
    public const string TrainingTutorial = "tutorial";
    /// <summary>
    /// Likewise separate from save_data.PenaltyLevel, whose key is "PenaltyLevel".
    /// </summary>
    public const string PenaltyLevel = "penaltyLevels";
    /// <summary>One more than the highest shoot-out level won or drawn: the grid opens that many.</summary>
    public const string PenaltyLevelsCompleted = "completedPenaltyLevels";
    public const string PenaltyLevelsRewarded = "UnlockPenalityAd";
    public const string Trophy = "UnlockTrophy";

    // Profile.
    public const string Name = "name";
    public const string Picture = "avatar";
    public const string Flag = "flag";
    /// <summary>
    /// Avatar writes the flag's index here too, but reads this key separately to pick the greeting.
    /// </summary>
    public const string Greeting = "greetings";
    public const string ProfileConfirmed = "open";
    public const string ProfileStarted = "FirstAvatar";
    public const string ProfileLevel = "LevelNo";
    /// <summary>
    /// Avatar.checkrank turns this count into a rank only while RankMode is 0 or 1.
    /// </summary>
    public const string RankLevels = "LevelsUnlocked";
    public const string RankMode = "ModeSelected";
    public const string Nickname = "username";
    public const string Captain = "selectedCaptain";
    public const string Country = "selectedCountry";
    /// <summary>
    /// Set once country 0 has been marked as owned, so that CountrySelection does this only on its
    /// first start.
    /// </summary>
    public const string CountriesPrepared = "countrySelectionFirstTime";

    // Settings, device and consent.
    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string MusicOn = "MusicStatus";
    public const string SoundOn = "SoundStatus";
    public const string MusicVolume = "MusicVolume";
    public const string EffectsVolume = "SFXVolume";
    public const string SwipeAcross = "Horizontal_Smoothness";
    public const string SwipeUp = "Up_Smoothness";
    public const string HighGraphics = "gfxGraphics";
    public const string FirstRunDone = "firsttime";
    public const string SplashConsent = "Privacy";
    public const string LoaderConsent = "privacyPanel";
    public const string RatePromptDone = "RateUs";
    public const string ScreenWidth = "OriginalX";
    public const string ScreenHeight = "OriginalY";

    /// <summary>
    /// The number is appended as it is: stadium 3 gives "Stadium3".
    /// </summary>
    public static string StadiumOwned(int stadium) => $"Stadium{stadium}";

    public static string ModeTabOpen(int tab) => $"Mode{tab}";

    /// <summary>
    /// One flag for each level, so level 4 has "CheckPenaltyLevelUnlock4" to itself.
    /// </summary>
    public static string PenaltyUnlockApplied(int level) => $"CheckPenaltyLevelUnlock{level}";

    /// <summary>
    /// Numbered from 0, like the picker's arrays: the free first country is "unlockedCountry0".
    /// </summary>
    public static string CountryOwned(int country) => $"unlockedCountry{country}";
}

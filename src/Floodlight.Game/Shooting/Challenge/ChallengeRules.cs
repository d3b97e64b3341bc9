using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.Shooting.Challenge;

/// <summary>What the level being played is: its mode, its game type and its index.</summary>
public static class ChallengeRules
{
    public const int Training = 0, Shooting = 1, Penalty = 2;
    public const int Stadium = 0, Futsal = 1;

    /// <summary>Levels of each mode in each game type.</summary>
    public static readonly int[] LevelCounts = [6, 10, 10];

    static save_data Store => save_data.instance;

    /// <summary>
    /// A play scene plays its own game type, and a penalty scene penalties, whatever the store holds: the futsal series is
    /// also entered straight from other modes. Elsewhere the stored choice holds.
    /// </summary>
    public static int GameType => Scene.Name switch
    {
        SceneNames.FutsalTraining or SceneNames.FutsalPenalties => Futsal,
        SceneNames.StadiumTraining or SceneNames.StadiumPenalties => Stadium,
        _ => Store.GameType == Futsal ? Futsal : Stadium,
    };

    public static int ModeID => Scene.Name switch
    {
        SceneNames.FutsalPenalties or SceneNames.StadiumPenalties => Penalty,
        SceneNames.FutsalTraining or SceneNames.StadiumTraining => Store.ModeID == Training ? Training : Shooting,
        _ => Math.Clamp(Store.ModeID, Training, Penalty),
    };

    public static bool IsFutsal => GameType == Futsal;

    /// <summary>The stored level of the mode being played, kept inside its table.</summary>
    public static int Level => Math.Clamp(ModeID switch
    {
        Training => Store.TrainingLevel,
        Shooting => Store.ShootingLevel,
        _ => Store.PenaltyLevel,
    }, 0, LevelCounts[ModeID] - 1);

    public static int LastLevel => LevelCounts[ModeID] - 1;

    /// <summary>The first shooting level is a lesson, played without a pause.</summary>
    public static bool HasPause(int mode, int level) => mode != Shooting || level > 0;

    /// <summary>The scene that plays a mode of a game type.</summary>
    public static string PlayScene(int gameType, int mode) => (gameType, mode) switch
    {
        (Futsal, Penalty) => SceneNames.FutsalPenalties,
        (Futsal, _) => SceneNames.FutsalTraining,
        (_, Penalty) => SceneNames.StadiumPenalties,
        _ => SceneNames.StadiumTraining,
    };

    /// <summary>Opens at least the levels up to this one.</summary>
    public static void OpenUpTo(int mode, int gameType, int level)
    {
        var key = ChallengeKeys.LevelsOpen(mode, gameType);
        Prefs.SetInt(key, Math.Max(Prefs.GetInt(key), Math.Min(level, LevelCounts[mode] - 1)));
    }
}

using Floodlight.Platform.Storage;

namespace Floodlight.Game.App.Progress;

/// <summary>The progress and wallet of the challenge modes. Every property goes straight to the preference store.</summary>
public sealed class save_data
{
    public static readonly save_data instance = new();

    public static event Action? allCashUpdate;

    /// <summary>Raised when the selected ball is written.</summary>
    public static event Action? allGemsUpdate;

    public int GameType { get => Prefs.GetInt("GameType"); set => Prefs.SetInt("GameType", value); }
    public int ModeID { get => Prefs.GetInt("playMode", 1); set => Prefs.SetInt("playMode", value); }
    public int TrainingLevel { get => Prefs.GetInt("TrainingLevel", 1); set => Prefs.SetInt("TrainingLevel", value); }
    public int ShootingLevel { get => Prefs.GetInt("ShootingLevel", 1); set => Prefs.SetInt("ShootingLevel", value); }
    public int PenaltyLevel { get => Prefs.GetInt("PenaltyLevel", 1); set => Prefs.SetInt("PenaltyLevel", value); }
    public int FutsalLevel => Prefs.GetInt("FutsalLevel", 1);
    public int SelectedPlayer { get => Prefs.GetInt("SelectedPlayer"); set => Prefs.SetInt("SelectedPlayer", value); }

    public int Coins
    {
        get => Prefs.GetInt(PrefKeys.ChallengeWallet);
        set
        {
            Prefs.SetInt(PrefKeys.ChallengeWallet, value);
            allCashUpdate?.Invoke();
        }
    }

    /// <summary>Pays into the wallet, stopping at its top instead of wrapping round to a debt.</summary>
    public void AddCoins(int coins)
    {
        Prefs.Add(PrefKeys.ChallengeWallet, coins);
        allCashUpdate?.Invoke();
    }

    public int SelectedFootball
    {
        get => Prefs.GetInt("SelectedFootball");
        set
        {
            Prefs.SetInt("SelectedFootball", value);
            allGemsUpdate?.Invoke();
        }
    }
}

/*
 * Ends a match or a task and shows the outcome on the optional objects of the screen. EndMatch is
 * the path for a match: it latches end, stores both scores and lets ShowResult choose between the
 * failed screen and the completed panel. Level_Win is a separate path that neither sets end nor
 * stores scores; in training it goes through TrainingUnlockLevel and slows time, otherwise it pays
 * the reward. A missing object is skipped, because the accesses are null-conditional.
 */
using System.Numerics;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Arcade.Match;

// The screen of a match, and the ways in which a match or a task ends.
public abstract partial class MatchController
{
    public const int WinReward = 500;
    const int LastTaskUnlock = TaskNumbers.Last;
    const float TaskWonTimeScale = 0.01f;

    public SceneObject? completepanel, Level_failed_Screen, gameplay, gameplayaudio, winaudio, scoreboard;
    public SceneObject? Score_Card, Score_Bar_Img, Control_Input, DualJoystick, User_Goal_Img, Opponent_Goal_Img;
    public SceneObject? Player_Team_to_Off, Opponent_Team_to_Off;
    public Text? Level_time_Text, Level_Reward_Coin_Text;

    /// <summary>The final whistle has gone.</summary>
    public bool end;

    public virtual void Level_Win()
    {
        LogProgress("LevelWin");
        // A panel found by name replaces the field; a search without result keeps the old
        // reference.
        completepanel = Scene.Find(ArcadeTags.WinPanelName) ?? completepanel;
        completepanel?.LocalScale = Vector3.One;
        gameplay?.Active = false;
        Silence(gameplay);
        Silence(gameplayaudio);
        interactivesound.instance?.Play_Win_Music();
        if (MainMenu.is_Training_Mode)
        {
            TrainingUnlockLevel();
            Control_Input?.Active = false;
            Level_failed_Screen?.Active = false;
            Time.Scale = TaskWonTimeScale;
            return;
        }

        Wallet.Add(WinReward);
        Score_Bar_Img?.Active = false;
        ShowTeams(false);
        Level_Reward_Coin_Text?.Value = $"{WinReward}";
    }

    public virtual void TrainingUnlockLevel()
    {
        if (!MainMenu.is_Training_Mode) return;

        ShowTeams(false);
        // Adds one while the stored number is at most 5: a 3 becomes 4, and a 6 stays.
        if (Prefs.GetInt(PrefKeys.TrainingLevelsOpen) <= LastTaskUnlock) Prefs.Add(PrefKeys.TrainingLevelsOpen, 1);
    }

    public void ShowTeams(bool shown)
    {
        Player_Team_to_Off?.Active = shown;
        Opponent_Team_to_Off?.Active = shown;
    }

    /// <summary>The score at this moment stands, whatever the ball does afterwards. A draw is a defeat.</summary>
    protected void EndMatch()
    {
        // A subclass may call this every frame, as CoreGame_T does; without the latch a later call
        // would store a changed score.
        if (end) return;

        end = true;
        Prefs.SetInt(ArcadeKeys.LocalScore, score_local);
        Prefs.SetInt(ArcadeKeys.VisitingScore, score_visiting);
        // Ends the repetition only; what is sounding can play to its end.
        Object.Find<SoundSource>()?.Loop = false;
        DualJoystick = Scene.Find(ArcadeTags.SticksName);
        DualJoystick?.Active = false;
        ShowResult(won: score_local > score_visiting);
    }

    protected void ShowResult(bool won)
    {
        Level_failed_Screen?.Active = !won;
        gameplay?.Active = false;
        scoreboard?.Active = false;
        // A defeat ends here and leaves the match audio as it is.
        if (!won) return;

        completepanel?.Active = true;
        winaudio?.Active = true;
        Silence(gameplayaudio);
    }

    static void Silence(SceneObject? speaker) => speaker?.Find<SoundSource>()?.Enabled = false;
}

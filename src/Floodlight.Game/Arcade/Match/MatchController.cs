/*
 * Drives a match frame by frame as a small state machine whose play, goal and kick-off steps are
 * filled in by subclasses. OnCreated sets up weather, difficulty and the tagged footballers;
 * OnStarted logs the start and, outside training, shows a caption and asks for a camera view. From
 * then on OnFrame runs down timeToChangeState, and while it is below zero StepState acts on the
 * current state in each frame. A goal takes the path PRE_GOAL, GOAL, PREPARE_TO_KICK_OFF, KICK_OFF
 * and back to PLAYING. Stored preferences supply the weather, stadium, difficulty and volume.
 */
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Match;

/// <summary>What <see cref="CoreGame"/> and its reduced twin <see cref="CoreGame_T"/> share: the set-up and the match states.</summary>
public abstract partial class MatchController : Component
{
    public const float GoalPauseSeconds = 4;
    const float CaptionSeconds = 2;
    const string LevelTimeCaption = "LEVEL TIME: 29 : 00";

    /// <summary>
    /// CAMERA_SHOW, TRAINING and TRAINING_FINISH have no step in StepState, so a match stays in
    /// them until something else sets the state.
    /// </summary>
    public enum InGameState { CAMERA_SHOW, PLAYING, TRAINING, TRAINING_FINISH, PREPARE_TO_KICK_OFF, KICK_OFF, PRE_GOAL, GOAL }

    public enum LevelOfDifficulty { EASY, MEDIUM, HARD }

    public enum eKindCompetition { FRIENDLY, ONLINE }

    public InGameState state = InGameState.PLAYING;
    public LevelOfDifficulty difficulty = LevelOfDifficulty.MEDIUM;
    public eKindCompetition kindCompetition;
    public float timeToChangeState, timeToKickOff = GoalPauseSeconds;
    public int score_local = 3, score_visiting;
    public bool scoredbylocal, scoredbyvisiting;

    /// <summary>The outfield footballers of the user's side and of the computer's.</summary>
    public SceneObject[] players = [], oponents = [];
    public SceneObject? goalkeeper, GoalKeeper_Opponent;

    public MeshRenderer? Ground;

    /// <summary>By the stored number of the stadium.</summary>
    public Material[] groundMaterial_Day = [], groundMaterial_Night = [], grounMaterial_Rainy = [];
    public SceneObject? rainEffect, directionalLight;

    /// <summary>
    /// While an override returns false the countdown stands still, but a timer that is already
    /// below zero keeps StepState running.
    /// </summary>
    protected virtual bool IsStateTimerRunning => true;

    public InGameState GetState() => state;

    public void SetState(InGameState next) => state = next;

    public void Disable_Level_No_Text() => Level_time_Text?.Value = "";

    protected override void OnCreated()
    {
        SetUpWeather();
        mainsoundss.ins?.soundon = false;
        HideScoreCardInTraining();
        ReadDifficulty();
        (players, oponents) = (Scene.FindAllTagged(ArcadeTags.UserSide), Scene.FindAllTagged(ArcadeTags.ComputerSide));
        (goalkeeper, GoalKeeper_Opponent) = (Scene.FindTagged(ArcadeTags.UserKeeper), Scene.FindTagged(ArcadeTags.ComputerKeeper));
    }

    protected override void OnStarted()
    {
        LogProgress("Level_Start");
        if (!MainMenu.is_Training_Mode)
        {
            // Raises a request only; ApplyCameraRequests serves just change3 in this class, so a
            // subclass has to override it for this view.
            Function2();
            Level_time_Text?.Value = LevelTimeCaption;
        }

        After(CaptionSeconds, Disable_Level_No_Text);
        Listener.Volume = 1;
        if (Prefs.GetString(PrefKeys.Competition) == ModeWords.Friendly)
        {
            kindCompetition = eKindCompetition.FRIENDLY;
            Prefs.SetString(ArcadeKeys.HasPlayed, "Yes");
        }

        HideScoreCardInTraining();
    }

    protected override void OnFrame()
    {
        Listener.Volume = Prefs.GetFloat(PrefKeys.Music);
        HideScoreCardInTraining();
        if (IsStateTimerRunning) timeToChangeState -= Time.Delta;
        // The timer is not reset here: at 0 nothing happens yet, and below 0 each frame takes a
        // step until the timer is raised again.
        if (timeToChangeState < 0) StepState();
        ApplyCameraRequests();
    }

    protected abstract void StepPlay();

    protected abstract void ReactToGoal();

    protected virtual void StepGoalPause() { }

    protected virtual void PrepareKickOff() { }

    protected virtual void KickOff() { }

    static void LogProgress(string eventName) =>
        AppServices.Analytics.Log(eventName, ("GamePlay", Prefs.GetInt(PrefKeys.CareerLevelsOpen)));

    void StepState()
    {
        switch (state)
        {
            case InGameState.PLAYING:
                StepPlay();
                break;
            case InGameState.PRE_GOAL:
                ReactToGoal();
                // Set after the call, so ReactToGoal runs once per goal and a state that it sets
                // itself is overwritten.
                state = InGameState.GOAL;
                break;
            case InGameState.GOAL:
                StepGoalPause();
                // Runs for a little over 4 seconds of game time, then refills the pause for the
                // next goal.
                if ((timeToKickOff -= Time.Delta) < 0) (state, timeToKickOff) = (InGameState.PREPARE_TO_KICK_OFF, GoalPauseSeconds);
                break;
            case InGameState.PREPARE_TO_KICK_OFF:
                PrepareKickOff();
                // Cleared after PrepareKickOff, which can still read who scored.
                scoredbylocal = scoredbyvisiting = false;
                state = InGameState.KICK_OFF;
                break;
            case InGameState.KICK_OFF:
                KickOff();
                state = InGameState.PLAYING;
                break;
        }
    }

    void SetUpWeather()
    {
        if (Ground is null) return;

        // The flags are checked in turn and the last one set wins: with night and rain both set,
        // the lawn is the rainy one and the light stays off.
        if (Prefs.GetFlag(PrefKeys.Day)) Show(groundMaterial_Day, rain: false);
        if (Prefs.GetFlag(PrefKeys.Night))
        {
            Show(groundMaterial_Night, rain: false);
            directionalLight?.Active = false;
        }

        if (Prefs.GetFlag(PrefKeys.Rain)) Show(grounMaterial_Rainy, rain: true);

        void Show(Material[] lawns, bool rain)
        {
            // The stadium number must be a valid index in the list of each weather whose flag is
            // set.
            Ground.Material = lawns[Prefs.GetInt(PrefKeys.SelectedStadium)];
            rainEffect?.Active = rain;
        }
    }

    void ReadDifficulty()
    {
        if (!Prefs.Has(ArcadeKeys.Difficulty)) Prefs.SetString(ArcadeKeys.Difficulty, "Medium");
        difficulty = Prefs.GetString(ArcadeKeys.Difficulty) switch
        {
            "Easy" => LevelOfDifficulty.EASY,
            "Medium" => LevelOfDifficulty.MEDIUM,
            "Hard" => LevelOfDifficulty.HARD,
            _ => difficulty,
        };
    }

    void HideScoreCardInTraining()
    {
        if (MainMenu.is_Training_Mode) Score_Card?.Active = false;
    }
}

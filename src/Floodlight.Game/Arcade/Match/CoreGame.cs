/*
 * Fills in the steps of MatchController for an arcade match. Goal sets the score and the flags
 * scoredbylocal and scoredbyvisiting; the overrides here read those flags to choose who cheers and
 * which keeper restarts. During play the clock's minutes bring on two sound cues and then the end.
 * Camera requests arrive as the flags change1, change2 and change3, and work together with the
 * CameraScript on the same object.
 */
using System.Numerics;
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Game.Arcade.Match.Cameras;
using Floodlight.Game.Arcade.Match.Hud;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using static Floodlight.Game.Arcade.Match.Actors.GoalKeeper;
using static Floodlight.Game.Arcade.Match.Actors.Player;

namespace Floodlight.Game.Arcade.Match;

/// <summary>Runs an arcade match from the main camera's object: goals, restarts, the crowd's cues and the final whistle.</summary>
public sealed class CoreGame : MatchController
{
    public const int LastMinute = 30;
    public const float CloseHeight = 12;
    const float HighHeight = 25;
    const int MidSoundMinute = 14, FinalSoundAfterMinute = 25;
    const float MidSoundSeconds = 3;
    public static readonly Vector3 CloseAngles = new(30.288f, -89.9f, 0);
    static readonly Vector3 HighAngles = new(50, -90, 1);

    public static CoreGame? Instance;

    public Ball Ball = null!;
    public ScorerTimeHUD scorerTime = null!;
    public SoundClip? midSound, finalSound;
    public bool playedMidSound, playedFinalSound;
    public SceneObject? lastTouched;

    /// <summary>The footballers of <see cref="MatchController.players"/> and <see cref="MatchController.oponents"/>.</summary>
    public Player[] UserSide { get; private set; } = [];
    public Player[] ComputerSide { get; private set; } = [];

    protected override bool IsStateTimerRunning => Scene.Name != SceneNames.TutorialMatch;

    public static bool CheckIfGKisFlying(GoalKeeper keeper) => keeper.IsDiving;

    /// <summary>The way over the ground in which the stick points, as this camera sees the pitch.</summary>
    public Vector3 StickDirection => Object.Right.Flat.Normalized * Ball.fHorizontal + Object.Forward.Flat.Normalized * Ball.fVertical;

    public override void Level_Win()
    {
        // Set before the base method, so whatever that runs already sees the match as won.
        Ball.gameWin = true;
        base.Level_Win();
    }

    public override void TrainingUnlockLevel()
    {
        base.TrainingUnlockLevel();
        if (MainMenu.is_Training_Mode) Training_Mode_Controller.instance?.HideCoinBars();
    }

    protected override void OnCreated()
    {
        // Instance is set before the base set-up, so code reached from there can use it. The sides
        // are converted afterwards, in the same order as players and oponents; each object there
        // needs a Player.
        Instance = this;
        base.OnCreated();
        UserSide = Array.ConvertAll(players, each => each.Get<Player>());
        ComputerSide = Array.ConvertAll(oponents, each => each.Get<Player>());
    }

    protected override void OnStarted()
    {
        // Claims Instance again, in case another CoreGame was created after this one.
        Instance = this;
        base.OnStarted();
    }

    protected override void StepPlay()
    {
        // The minute stays at 14 over many steps, so the flag keeps the sound from starting afresh
        // at each. The final sound begins once the minute passes 25, so at 26, and the match ends
        // from 30.
        if (scorerTime.minutes == MidSoundMinute && !playedMidSound) PlayMidSound();
        if (scorerTime.minutes > FinalSoundAfterMinute && !playedFinalSound) PlayFinalSound();
        if (scorerTime.minutes >= LastMinute) EndMatch();
    }

    protected override void ReactToGoal()
    {
        // Relies on Goal having set scoredbylocal for the latest goal; the two sides get opposite
        // moods.
        foreach (var footballer in UserSide) footballer.React(happy: scoredbylocal);
        foreach (var footballer in ComputerSide) footballer.React(happy: !scoredbylocal);
    }

    protected override void StepGoalPause()
    {
        Rest(GoalKeeper_Opponent);
        Rest(goalkeeper);

        static void Rest(SceneObject? keeperObject)
        {
            // A diving keeper is left to finish, and a later call rests him once IsDiving is
            // false. A scene without one of the keepers is skipped.
            if (keeperObject?.Get<GoalKeeper>() is { } keeper && !CheckIfGKisFlying(keeper)) keeper.SetState(GoalKeeper_State.RESTING);
        }
    }

    /// <summary>There is no centre kick-off: the side that conceded restarts from its keeper's hands.</summary>
    protected override void PrepareKickOff()
    {
        foreach (var footballer in UserSide.Concat(ComputerSide)) footballer.FaceBall();
        // When the visitors scored, the user's keeper restarts, and the other way round. With
        // neither flag set no keeper does. The keeper concerned must exist, unlike in
        // StepGoalPause.
        if (scoredbyvisiting) goalkeeper!.Get<GoalKeeper>().RestartPlay();
        if (scoredbylocal) GoalKeeper_Opponent!.Get<GoalKeeper>().RestartPlay();
    }

    protected override void KickOff()
    {
        foreach (var footballer in UserSide.Concat(ComputerSide))
        {
            // Footballers are put back at their initial places at once, without running there.
            footballer.SetState(Player_State.MOVE_AUTOMATIC);
            footballer.Object.Position = footballer.initialPosition;
        }
    }

    protected override void ApplyCameraRequests()
    {
        // If both views are asked for in one call, change2 is applied last. Both flags are cleared
        // so that a request acts once, while change3 goes on to the base method as it stands.
        // Since Follow switches CameraScript on, change3 has to come after it to switch it off.
        if (change1) Follow("2", HighAngles, HighHeight);
        if (change2) Follow("1", CloseAngles, CloseHeight);
        if (change3) Object.Find<CameraScript>()?.Enabled = false;
        change1 = change2 = false;
        base.ApplyCameraRequests();
    }

    void Follow(string number, Vector3 angles, float height)
    {
        Object.Find<CameraScript>()?.Enabled = true;
        // CameraScript rewrites X and Z at each physics step but keeps Y, so the height chosen for
        // a view is not undone by its following.
        ShowView(number, angles, Object.Position with { Y = height });
    }

    void PlayMidSound()
    {
        playedMidSound = true;
        var speaker = Object.Get<SoundSource>();
        speaker.Play(midSound);
        // Stop acts on the speaker and not on the clip, so another sound started on it within
        // these three seconds would be cut off as well.
        this.AfterWait(Wait.Seconds(MidSoundSeconds), speaker.Stop);
    }

    void PlayFinalSound()
    {
        playedFinalSound = true;
        var speaker = Object.Get<SoundSource>();
        // Looping carries the sound on past the clip's end; this class does not stop it.
        speaker.Loop = true;
        speaker.Play(finalSound);
    }
}

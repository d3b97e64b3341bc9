/*
 * Builds the level whose index is stored, keeps both sides' goals and reports the shoot-out
 * through events. The level's LevelManager supplies the kick counts that OnStarted announces. Play
 * waits for StartGameplay, after which the frame loop runs the kicks and calls AnnounceResult when
 * none are left.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Goal;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.Shooting.Penalty.Turns;

/// <summary>Runs a shoot-out: builds the stored level, counts the goals and names the result.</summary>
public sealed partial class PenaltyManager : Component
{
    public static PenaltyManager instance { get; private set; } = null!;

    public required Template[] levels;

    /// <summary>By slot: men, ladies, hurdle.</summary>
    public required Wall[] wallInstances;

    public event EventHandler? OnTurnStateChanged;

    /// <summary>A kick is set up and its clock starts.</summary>
    public event EventHandler? OnResetState;

    public event EventHandler<OnFinishLevelData_EventArgs>? OnLevelCompleted;
    public event EventHandler<OnFinishLevelData_EventArgs>? OnLevelDraw;
    public event EventHandler? OnLevelFailed;
    public event EventHandler<OnLevelSpawn_EventArgs>? OnLevelSpawn;
    public event EventHandler<OnAnyGoalUpdateUI_EventArgs>? OnAnyGoalUpdateUI;
    public event EventHandler<OnShooting_EventArgs>? OnShooting;

    public int playerGoals { get; private set; }
    public int aIGoals { get; private set; }

    IEnumerable<SceneObject> wallObjectsArray => wallInstances.Select(wall => wall.Object);

    /// <summary>
    /// The kick state is still Reset at this point, so the next frame sets up the player's first
    /// kick.
    /// </summary>
    public void StartGameplay() => ChangeTurn(Turn.PlayerTurn);

    /// <summary>Ends the level as a win, whatever the score.</summary>
    public void SetTurnStateToCompleted()
    {
        ChangeTurn(Turn.Completed);
        // A score of 1 to 2 is still reported as completed here, because AnnounceResult is
        // bypassed.
        OnLevelCompleted?.Invoke(this, new(playerGoals, aIGoals));
    }

    public void EnableWall(WallType type)
    {
        // An undefined value leaves the standing wall as it is, whereas None hides them all.
        if (!Enum.IsDefined(type)) return;

        foreach (var wallObject in wallObjectsArray) wallObject.Active = false;
        if (type == WallType.None) return;

        // PlaceWall works on the shared wall, so this must run before IsWallKick is set, as
        // UpdateWall does.
        Wall.share = wallInstances[type switch { WallType.Men => 0, WallType.Ladies => 1, _ => 2 }];
        Wall.share.Object.Active = true;
    }

    protected override void OnCreated()
    {
        instance ??= this;
        var index = Prefs.GetInt(PrefKeys.PenaltyLevel);
        // With 5 levels, a stored 7 plays level 4 and a stored -1 plays level 0. The stored value
        // is not corrected. An empty array makes Clamp throw.
        var nearest = Math.Clamp(index, 0, levels.Length - 1);
        if (nearest != index) Log.Warning($"Invalid level index: {index}. Valid range: 0 to {levels.Length - 1}");

        // The start event reads its number from LevelManager, so it is sent only if the copied
        // level has one.
        if (levels[nearest].Copy().Has<LevelManager>()) LevelEvents.Send("_start");
    }

    protected override void OnStarted()
    {
        GoalDetermine.share.OnAnyGoal += CountGoal;
        var level = LevelManager.instance;
        OnLevelSpawn?.Invoke(this, new(level.levelNumber, level.playerKicks, level.aiKicks));
    }

    /// <summary>
    /// A goal counts for the side whose turn it is, so it must arrive before MoveOn changes the
    /// turn. The increment comes first, so listeners get the new total.
    /// </summary>
    void CountGoal(object? sender, EventArgs e) =>
        OnAnyGoalUpdateUI?.Invoke(this, new(IsPlayerTurn() ? ++playerGoals : ++aIGoals, IsPlayerTurn()));

    void AnnounceResult()
    {
        // Equal scores, such as 2 to 2, fall through to OnLevelDraw.
        if (playerGoals < aIGoals) OnLevelFailed?.Invoke(this, EventArgs.Empty);
        else (playerGoals > aIGoals ? OnLevelCompleted : OnLevelDraw)?.Invoke(this, new(playerGoals, aIGoals));
    }

    public readonly record struct OnLevelSpawn_EventArgs(int levelNumber, int totalNumberOfPlayerKicks, int totalNumberOfAIKicks);

    /// <param name="remainingTimeNormalized">The share of the shot clock that has run out.</param>
    public readonly record struct OnShooting_EventArgs(float remainingTimeNormalized);

    /// <param name="anyGoalValue">The scoring side's new total.</param>
    public readonly record struct OnAnyGoalUpdateUI_EventArgs(int anyGoalValue, bool isPlayerTurn);

    public readonly record struct OnFinishLevelData_EventArgs(int playerScore, int aIPlayerScore);
}

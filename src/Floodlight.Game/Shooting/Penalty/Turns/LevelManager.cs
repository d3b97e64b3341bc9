using Floodlight.Game.App.Powers;
using Floodlight.Game.Shooting.Penalty.Keeper;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.Shooting.Penalty.Turns;

/// <summary>One level of the shoot-out: its kicks, what stands in the way of each, and its prize.</summary>
public sealed partial class LevelManager : Component
{
    public static LevelManager instance { get; private set; } = null!;

    public int levelNumber;
    public int goalKeeperLevel;
    public int rewardAmountForThisLevel;
    public required SceneObject player, aIPlayer;

    /// <summary>Kicks still to be taken.</summary>
    public int playerKicks, aiKicks, totalKicks;

    /// <summary>One for each of the player's first kicks.</summary>
    public SceneObject[] obstacles = [];

    public bool isWall;
    public WallType wallType;

    /// <summary>How many of the player's first kicks face the wall.</summary>
    public int howManyTimesWall;

    public bool isTutorialLevel;

    /// <summary>One for each of the player's kicks in a tutorial; the first child of each marks the ball's spot.</summary>
    public SceneObject[] levelScenarios = [];

    /// <summary>The power that a win or a draw unlocks.</summary>
    public AbilitySO? abilityToUnlock;

    SceneObject playerPosition = null!;
    int obstacleIndex;
    int howManyTimesWallRemaining;
    int levelScenariosIndex = -1;

    /// <summary>Raised as each of the player's kicks is set up.</summary>
    public event EventHandler? OnLevelStart;

    public bool isPowerUnlockedLevel => abilityToUnlock != null;

    /// <summary>Whether clearing the level gives a power that the player did not own when it began, and so is announced.</summary>
    public bool WinsNewPower { get; private set; }

    public void PlayOnLevelStartEvent() => OnLevelStart?.Invoke(this, EventArgs.Empty);

    /// <summary>Stands both kickers behind the ball.</summary>
    public void Setup()
    {
        player.Position = aIPlayer.Position = playerPosition.Position;
        player.Rotation = aIPlayer.Rotation = playerPosition.Rotation;
    }

    public void SetPlayer()
    {
        player.Active = PenaltyManager.instance.IsPlayerTurn();
        aIPlayer.Active = !player.Active;
    }

    public void UpdateSetupIfItsNotTutorial()
    {
        Shoot.share.reset();
        GoalKeeperLevel.share.setLevel(goalKeeperLevel);
        PlayOnLevelStartEvent();

        if (obstacleIndex > 0) obstacles[obstacleIndex - 1].Active = false;
        if (obstacleIndex < obstacles.Length) obstacles[obstacleIndex++].Active = true;
        if (isWall) UpdateWall();
    }

    public void UpdateScenarios()
    {
        if (levelScenariosIndex >= 0) levelScenarios[levelScenariosIndex].Active = false;

        var scenario = levelScenarios[++levelScenariosIndex];
        Shoot.share.reset(ballPosition: scenario.Children[0]);
        PlayOnLevelStartEvent();
        scenario.Active = true;
        GoalKeeperLevel.share.setLevel(goalKeeperLevel);
    }

    protected override void OnCreated()
    {
        playerPosition = Scene.Find<ShootAI>()!.playerPosition;
        totalKicks = playerKicks + aiKicks;
        WinsNewPower = abilityToUnlock is { } power && !Prefs.GetFlag(power.abilityName);
        instance ??= this;
    }

    protected override void OnEnabled() => Shoot.EventDidPrepareNewTurn += Setup;

    protected override void OnDisabled() => Shoot.EventDidPrepareNewTurn -= Setup;

    void UpdateWall()
    {
        var stands = howManyTimesWallRemaining < howManyTimesWall;
        if (stands)
        {
            PenaltyManager.instance.EnableWall(wallType);
            howManyTimesWallRemaining++;
        }

        DemoShoot.share.IsWallKick = stands;
    }
}

/*
 * Gives the penalty tests an open shoot-out with a chosen level, window size, frame length and set
 * of owned powers. The constructor prepares the stored progress and lets the scene start; tests
 * then act through Player or Game and read the outcome from the static members. Disposing it
 * disposes of the game.
 */
using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Driving;
using Floodlight.Rehearsal.Players.Levels;

namespace Floodlight.Tests.Game.Shooting.Penalty;

/// <summary>The real scene, opened as a rematch so that no search comes first, and run up to the player's first kick.</summary>
sealed class ShootOut : IDisposable
{
    public ShootOut(int levelIndex = 1, Vector2? size = null, float? frameSeconds = null, params string[] powers)
    {
        Game = new Driver(new Setup
        {
            Scene = SceneNames.Penalty,
            Size = size ?? Setup.DefaultSize,
            FrameSeconds = frameSeconds ?? World.FrameSeconds,
        });
        // Stored values are written after the Driver is made but before Wait first runs the game,
        // so that the scene starts with them. The failed flag is what makes this a rematch.
        Prefs.SetInt(PrefKeys.PenaltyLevel, levelIndex);
        Prefs.SetFlag(PrefKeys.PenaltyLevelFailed);
        foreach (var power in powers) Prefs.SetFlag(power);
        Player = new PenaltyPlayer(Game, Skill.Skilled, new PenaltyFeel());
        Game.Wait(0.5f);
    }

    /// <summary>
    /// Looks the position up anew at each read, so a test that compares two moments must keep a
    /// copy.
    /// </summary>
    public static Vector3 Ball => Shoot.share.Object.Position;
    public static PenaltyManager Turns => PenaltyManager.instance;

    public Driver Game { get; }
    public PenaltyPlayer Player { get; }

    /// <summary>The icons of the kicks taken, the player's first.</summary>
    public static string Icons => string.Join(' ', Scene.Find("Scoreboard")!.SelfAndDescendants()
        .Select(icon => icon.Name).Where(name => name is "Goal" or "Miss"));

    /// <summary>
    /// The ball flies towards positive z with the goal near 0, so -10 is passed long before -0.1.
    /// </summary>
    public void UntilBallPasses(float z) => Game.Until(() => Ball.Z > z, $"the ball to pass {z}");

    public void UntilComputersTurn() => Game.Until(Turns.IsAiShootingState, "the computer's turn");

    public void Dispose() => Game.Dispose();
}

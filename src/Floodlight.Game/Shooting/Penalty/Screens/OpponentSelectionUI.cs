/*
 * Settles the opponent before the shoot-out, then hands over to PenaltyManager. After a failed
 * level, Rematch restores the saved opponent and starts play at once. Otherwise Search flicks
 * through random opponents, keeps the last one drawn and plays a transition, whose cut point calls
 * StartGameplay. Both paths set the opponent's name and picture before they raise OnOpponentFound,
 * because Scoreboard reads them in its handler.
 */
using Floodlight.Game.App.Profile;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Shooting.Penalty.Screens;

/// <summary>Pretends to look for an opponent, then starts the shoot-out. A retried level keeps its opponent.</summary>
public sealed class OpponentSelectionUI : Component
{
    const float OpeningSeconds = 0.5f, StepSeconds = 0.05f, FoundSeconds = 2;
    const int FewestSteps = 50, StepLimit = 100;

    public static OpponentSelectionUI instance { get; private set; } = null!;

    public required OpponentPlayersData[] opponentPlayersDataArray;
    public required ScreenTransition transition;
    public required TransitionSettings[] transitionsArray;
    public required Image aIPlayerImage, playerImage;
    public required Text aiPlayerNameText, playerNameText;
    public required SceneObject aIPlayerOverrideImage, opponentFound, searching;

    public event EventHandler? OnOpponentFound;

    public string opponentPlayerName { get; private set; } = "";
    public Sprite? opponentPlayerImage { get; private set; }

    protected override void OnCreated() => instance ??= this;

    protected override void OnStarted()
    {
        transition.CutPointReached += StartGameplay;
        (playerNameText.Value, playerImage.Sprite) = (Avatar.playerName, Avatar.playerImage);
        if (Prefs.GetInt(PrefKeys.PenaltyLevelFailed) == 1) Rematch();
        else Run(Search());
    }

    void Rematch()
    {
        // The clamp keeps a saved index usable if the array has become shorter; the array needs at
        // least one entry, or the clamp itself throws.
        var picture = Math.Clamp(Prefs.GetInt(PenaltyKeys.PreviousImageIndex), 0, opponentPlayersDataArray.Length - 1);
        (opponentPlayerName, opponentPlayerImage) = (Prefs.GetString(PenaltyKeys.PreviousName), opponentPlayersDataArray[picture].image);
        StartGameplay();
        OnOpponentFound?.Invoke(this, EventArgs.Empty);
    }

    IEnumerable<Wait> Search()
    {
        yield return Wait.Seconds(OpeningSeconds);
        PenaltySoundManager.Instance.PlayOpponentFindingSound();
        // The limit is drawn anew before each step, so at least 50 opponents flash by, which takes
        // 2.5 seconds, and from then on each step is likelier to be the last.
        for (var step = 0; step < Dice.Range(FewestSteps, StepLimit); step++)
        {
            DrawOpponent();
            yield return Wait.Seconds(StepSeconds);
        }

        (aIPlayerOverrideImage.Active, opponentFound.Active, searching.Active) = (false, true, false);
        PenaltySoundManager.Instance.PlayOpponentFoundSound();
        OnOpponentFound?.Invoke(this, EventArgs.Empty);
        yield return Wait.Seconds(FoundSeconds);
        transition.Play(Dice.Pick(transitionsArray));
    }

    void DrawOpponent()
    {
        var picture = Dice.Range(0, opponentPlayersDataArray.Length);
        aIPlayerImage.Sprite = opponentPlayerImage = opponentPlayersDataArray[picture].image;
        // Drawn apart from the picture, so the name of one entry can appear with the image of
        // another. That is why a rematch needs both the index and the name saved.
        aiPlayerNameText.Value = opponentPlayerName = Dice.Pick(opponentPlayersDataArray).name;
        // Saved on each step, so what remains after the search is the opponent that was announced.
        Prefs.SetInt(PenaltyKeys.PreviousImageIndex, picture);
        Prefs.SetString(PenaltyKeys.PreviousName, opponentPlayerName);
    }

    void StartGameplay()
    {
        PenaltyManager.instance.StartGameplay();
        PenaltySoundManager.Instance.EnableAmbienceSound();
        Object.Active = false;
    }
}

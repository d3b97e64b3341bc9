/*
 * Fills in the player's name at the start, and the opponent's name and both pictures once
 * OpponentSelectionUI raises OnOpponentFound. A subclass that overrides OnStarted must call this
 * one, or they stay unset.
 */
using Floodlight.Game.App.Profile;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Shooting.Penalty.Screens;

/// <summary>A screen that shows both sides with their names, pictures and goals.</summary>
public abstract class Scoreboard : Component
{
    public required Text playerNameText, aIPlayerNameText, playerScoreText, aIPlayerScoreText;
    public required Image playerImage, aIPlayerImage;

    protected override void OnStarted()
    {
        playerNameText.Value = Avatar.playerName;
        OpponentSelectionUI.instance.OnOpponentFound += (_, _) =>
        {
            // Read only now, since the search changes them until the event.
            var search = OpponentSelectionUI.instance;
            (aIPlayerNameText.Value, aIPlayerImage.Sprite) = (search.opponentPlayerName, search.opponentPlayerImage);
            playerImage.Sprite = Avatar.playerImage;
        };
    }
}

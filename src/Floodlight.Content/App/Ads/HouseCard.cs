/*
 * Holds the cards that the house ads show and picks one by the ad's number.
 */
using Floodlight.Art.Interface;
using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.App.Ads;

/// <summary>One of the game's own ads, each for a part of the game.</summary>
sealed record HouseCard(string Headline, string Line, Sprite Picture, Sprite Icon, Color Accent)
{
    /// <summary>
    /// The order here is the order of turns: with four cards, number 5 gives 5 % 4 = 1, the penalty
    /// card, and number 8 starts over. Numbers must not be negative, as the remainder could then
    /// fall outside the array.
    /// </summary>
    public static readonly HouseCard[] All =
    [
        new("Eleven a side", "Two halves, set pieces and your own tactics.", Posters.Match, Icons.Team, Theme.Blue),
        new("Bend it past the keeper", "Win and buy shot powers for the shoot-out.", Posters.Penalty, Icons.Bolt, Theme.Violet),
        new("Hit every target", "New balls and kickers await in the challenges.", Posters.Targets, Icons.Target, Theme.Red),
        new("Lift the cup", "Ten career matches stand in your way.", Posters.Career, Icons.Trophy, Theme.Green),
    ];

    /// <summary>The cards take turns.</summary>
    public static HouseCard Number(int number) => All[number % All.Length];
}

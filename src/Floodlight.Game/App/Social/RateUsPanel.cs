using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
namespace Floodlight.Game.App.Social;

/// <summary>A row of stars, counted from 1. A high rating goes on to the rating page; a low one only lights its stars.</summary>
public sealed class RateUsPanel : Component
{
    const int HighestLocalRating = 3;

    public SceneObject?[] stars = [];

    public void SetRate(int value)
    {
        if (value > HighestLocalRating) AppServices.Links.Open(AppServices.Settings.Links.Rate);
        else for (var star = 1; star <= value; star++) stars[star]?.Active = true;
    }
}

using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
namespace Floodlight.Game.App.Ads;

/// <summary>Shows one of its ad buttons at a time, drawn afresh every second.</summary>
public sealed class InhouseAds : Component
{
    public required SceneObject?[] AdsButtons;

    public void Url(string link) => AppServices.Links.Open(link);

    protected override void OnStarted() =>
        Every(1, () => AdsButtons.ShowOnly(Dice.Cosmetic.Range(0, AdsButtons.Length)), firstAfter: 1);
}

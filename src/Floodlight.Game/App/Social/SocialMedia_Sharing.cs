using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
namespace Floodlight.Game.App.Social;

/// <summary>Shares the game's link, under the name of its object.</summary>
public sealed class SocialMedia_Sharing : Component
{
    public required string AppstoreLink;

    public static string ReplaceSpace(string text) => text.Replace(" ", "%20");

    public void ShareOnAllAppsInstalled() => AppServices.Links.Share(Object.Name, AppstoreLink);
}

using Floodlight.Platform.Scenes;

namespace Floodlight.Content.App.Ads;

/// <summary>Marks a control that belongs to an ad, not to the screen that it stands on.</summary>
sealed class AdSpace : Component;

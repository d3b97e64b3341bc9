using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>A bare pause toggle: it stops time and swaps the picture on its object, and nothing more.</summary>
public sealed class PauseResumeHUD : Component
{
    public required Sprite pauseSprite, continueSprite;
    public bool bPaused;

    public void OnClick()
    {
        bPaused = !bPaused;
        (Time.Scale, Object.Get<Image>().Sprite) = bPaused ? (0, continueSprite) : (1, pauseSprite);
    }
}

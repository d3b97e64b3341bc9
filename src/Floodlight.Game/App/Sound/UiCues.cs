using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Sound;

/// <summary>Interface sounds that go with a change on the screen.</summary>
static class UiCues
{
    public static void ClickAndSet(SceneObject panel, bool active)
    {
        interactivesound.instance?.Click();
        panel.Active = active;
    }
}

/*
 * Stores the chosen captain's index and shows the selector at that index. Start-up replays the
 * stored choice through the button's own method, so it also writes the index back and plays the
 * click.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.App.Profile;

/// <summary>The captain picker.</summary>
public sealed class CaptianSelection : Component
{
    public SceneObject[] buttonSelectorsArray = [];

    public void SelectCaptainButton(int index)
    {
        buttonSelectorsArray.ShowOnly(index);
        Prefs.SetInt(PrefKeys.Captain, index);
        interactivesound.instance?.Click();
    }

    protected override void OnStarted() => SelectCaptainButton(Prefs.GetInt(PrefKeys.Captain));
}

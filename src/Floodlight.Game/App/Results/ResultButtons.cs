using System.Numerics;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.App.Results;

/// <summary>What the two sets of result and pause buttons share.</summary>
public abstract class ResultButtons : Component
{
    protected const int CareerCap = CareerNumbers.Last, TaskCap = TaskNumbers.Last;

    public required SceneObject Loading_Screen;

    public void openurl(string a) => AppServices.Links.Open(a);

    public void playaudio1() => interactivesound.instance?.Click();

    /// <summary>Opens one more level, unless the counter has reached its cap.</summary>
    /// <returns>The counter as it stood.</returns>
    protected static int Advance(string counter, int cap)
    {
        var open = Prefs.GetInt(counter);
        Prefs.SetInt(counter, open < cap ? open + 1 : open);
        return open;
    }

    protected override void OnStarted() => Listener.Volume = 1;

    /// <summary>Every button clicks, and lets time run again.</summary>
    protected void Acknowledge()
    {
        playaudio1();
        Time.Scale = 1;
    }

    protected void ShowLoadingScreen() => (Loading_Screen.LocalScale, Loading_Screen.Active) = (Vector3.One, true);
}

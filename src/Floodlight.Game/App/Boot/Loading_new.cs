/*
 * Loads sceneName_s in the background and holds its activation back while a bar fills. The bar
 * follows sceneLoaderEnabledTime, which OnEnabled sets to zero and OnFrame raises, and not the
 * progress of the load. The name must be set before LoadScene() is called.
 */
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Boot;

/// <summary>Loads a scene in the background behind a bar that always takes <see cref="waitTimeToLoad"/> seconds to fill.</summary>
public sealed class Loading_new : Component
{
    public string sceneName_s = "";
    public required Image loadingBar_I;
    public Text? loadingValue_T;
    public bool executeInStart;
    public bool autoLoadNextSceneOnComplete;
    public float waitTimeToLoad = 5;
    /// <summary>
    /// Counts from the enabling of the component, so a LoadScene call that comes later begins with
    /// a partly filled bar.
    /// </summary>
    public float sceneLoaderEnabledTime;
    public Action? OnEnableEvent;

    public void LoadScene() => Run(Load());

    public void LoadScene(string sceneName)
    {
        sceneName_s = sceneName;
        LoadScene();
    }

    protected override void OnEnabled()
    {
        (sceneLoaderEnabledTime, Time.Scale) = (0, 1);
        OnEnableEvent?.Invoke();
    }

    protected override void OnStarted()
    {
        if (executeInStart) LoadScene();
    }

    protected override void OnFrame() => sceneLoaderEnabledTime += Time.Delta;

    IEnumerable<Wait> Load()
    {
        yield return Wait.NextFrame;
        var load = Scene.LoadInBackground(sceneName_s);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            // Holding the time at the limit keeps the fill from passing 1. With a limit of 5, 2
            // seconds give a fill of 0.4 and the text 40.
            if (sceneLoaderEnabledTime > waitTimeToLoad) sceneLoaderEnabledTime = waitTimeToLoad;
            else loadingValue_T?.Value = $"{(int)(sceneLoaderEnabledTime / waitTimeToLoad * 100)}";

            loadingBar_I.FillAmount = sceneLoaderEnabledTime / waitTimeToLoad;
            // Needs the load ready, the automatic switch on and the full time passed. With the
            // switch off, the loop goes on until something sets it. The |= keeps a permission once
            // it is given.
            load.AllowActivation |=
                load.Progress >= BackgroundLoad.Ready && autoLoadNextSceneOnComplete && sceneLoaderEnabledTime >= waitTimeToLoad;
            yield return Wait.NextFrame;
        }
    }
}

namespace Floodlight.Platform.Scenes;

/// <summary>Records, around each physics step, the poses of the objects that are drawn between steps.</summary>
sealed class StepSmoother
{
    readonly List<StepTrack> tracks = [];

    public StepTrack Follow(SceneObject subject)
    {
        tracks.Add(new StepTrack(subject));
        return tracks[^1];
    }

    public void BeforeStep()
    {
        tracks.RemoveAll(static track => track.Subject.IsDestroyed);
        foreach (var track in tracks) track.BeforeStep();
    }

    public void AfterStep()
    {
        foreach (var track in tracks) track.AfterStep();
    }
}

using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.Arcade.Training;

/// <summary>Shows the tutorial overlay on the first visit to the training levels.</summary>
public sealed class TutorialManager : Component
{
    public required SceneObject tutorialObject;

    protected override void OnEnabled() => tutorialObject.Active = Prefs.GetInt(PrefKeys.TrainingTutorial) == 0;
}

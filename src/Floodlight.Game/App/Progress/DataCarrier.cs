using Floodlight.Platform.Scenes;

namespace Floodlight.Game.App.Progress;

/// <summary>Tells the main menu which panel to reopen after the level grids. It must be kept across scene loads.</summary>
public sealed class DataCarrier : Component
{
    public static DataCarrier? Instance;

    public bool backFromCareerScene;
    public bool backFromPenalyOrTrainingScene;

    protected override void OnCreated() => Instance ??= this;
}

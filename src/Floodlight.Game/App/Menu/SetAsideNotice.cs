using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Menu;

/// <summary>
/// Tells the player once, over the main menu, of saved files that could not be read: what they held, what became of it,
/// and where they were kept.
/// </summary>
public sealed class SetAsideNotice : Component
{
    public required SceneObject panel;
    public required Text title, message, keptAs;

    public void Close() => panel.Active = false;

    /// <summary>What the player lost, or got back from the last good copy, in one sentence.</summary>
    public static string Told(SetAsideFile file) => (DataManager.HoldsFile(file.Name), file.IsRestored) switch
    {
        (false, false) => "Your saved progress could not be read, so the game starts afresh.",
        (false, true) => "Your saved progress could not be read, so the game goes on from its last good copy.",
        (true, false) =>
            "The 11-a-side match settings could not be read, so they are back to their defaults. Your coins and progress are safe.",
        (true, true) => "The 11-a-side match settings could not be read, so they go on from their last good copy.",
    };

    protected override void OnStarted()
    {
        if (World.Current.Data.TakeSetAside() is not [_, ..] files) return;

        title.Value = files.All(file => DataManager.HoldsFile(file.Name)) ? "Settings could not be read" : "Progress could not be read";
        message.Value = string.Join("\n", files.Select(Told));
        keptAs.Value = string.Join("\n", files.SelectMany(file => file.KeptAs));
        panel.Active = true;
    }
}

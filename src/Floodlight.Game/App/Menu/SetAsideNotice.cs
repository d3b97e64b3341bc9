using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Menu;

/// <summary>Tells the player once, over the main menu, of saved files that could not be read and where they were kept.</summary>
public sealed class SetAsideNotice : Component
{
    public required SceneObject panel;
    public required Text message, keptAs;

    public void Close() => panel.Active = false;

    protected override void OnStarted()
    {
        if (World.Current.Data.TakeSetAside() is not [_, ..] files) return;

        message.Value = files.Any(file => !file.IsRestored)
            ? "Your saved progress could not be read, so the game starts afresh."
            : "Your saved progress could not be read, so the game goes on from its last good copy.";
        keptAs.Value = string.Join("\n", files.SelectMany(file => file.KeptAs));
        panel.Active = true;
    }
}

using Floodlight.Game.App.Menu;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Match.Tasks;

/// <summary>Leaves on the pitch those of its children that the task needs: the first, and for a pass the second too.</summary>
public sealed class Training_Mode_Player_Activation : Component
{
    /// <summary>Seconds; by then the task's number has been settled.</summary>
    const float Delay = 0.001f;

    public void Activation_Of_Players()
    {
        var task = MainMenu.Selected_Level_No;
        if (task is < TaskNumbers.Run or > TaskNumbers.BeatTheKeeper) return;

        var needed = task == TaskNumbers.Pass ? 2 : 1;
        for (var i = 0; i < Object.Children.Count; i++) Object.Children[i].Active = i < needed;
    }

    protected override void OnStarted() => After(Delay, Activation_Of_Players);
}

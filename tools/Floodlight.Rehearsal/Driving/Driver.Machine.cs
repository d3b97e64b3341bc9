using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;

namespace Floodlight.Rehearsal.Driving;

// What the machine does to the game rather than the player: another window taking the focus, and the game's window closing.
public sealed partial class Driver
{
    /// <summary>Whether the game has closed its window, by its Quit or otherwise; <see cref="Restart"/> launches it again.</summary>
    public bool HasClosed => World.QuitRequested;

    /// <summary>Another window takes the focus for that long, and lets go of every key and finger held in the game's.</summary>
    public void LookAway(float seconds)
    {
        Post(InputEvent.LetGo);
        World.SetBackground(BackgroundCause.Unfocused, true);
        try
        {
            Wait(seconds);
        }
        finally
        {
            World.SetBackground(BackgroundCause.Unfocused, false);
        }
    }
}

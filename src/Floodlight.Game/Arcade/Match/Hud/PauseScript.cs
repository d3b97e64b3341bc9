/*
 * Toggles the pause from the pad's button or a call to pause. Pausing mutes the sound at once, but
 * the menu opens and time stops a moment later, in Showpanels. Resuming cancels that call if it is
 * still waiting, then closes the menu and restarts time and sound.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>Pauses the match behind its menu, and resumes it.</summary>
public sealed class PauseScript : Component
{
    const float MenuDelay = 0.1f;

    public required SceneObject pausemenu;

    /// <summary>What is hidden while the menu is open.</summary>
    public SceneObject? Player_Team_to_Off, Opponent_Team_to_Off, Control_Input, Score_Bar_Img;
    public bool paused;

    /// <summary>
    /// Null in a scene without a CoreGame_T or its audio, and then the ambience steps do nothing.
    /// </summary>
    static SoundSource? Ambience => CoreGame_T.Instance?.gameplayaudio?.Find<SoundSource>();

    public void pause()
    {
        if (paused)
        {
            Ambience?.Enabled = true;
            ResumeforTrainingIssue();
            return;
        }

        paused = true;
        After(MenuDelay, Showpanels);
        Listener.Volume = 0;
        Ambience?.Enabled = false;
        Log.Info("Pause if");
    }

    /// <summary>Resumes without bringing the ambience back.</summary>
    public void ResumeforTrainingIssue()
    {
        // Without this, resuming within the 0.1 seconds would let the menu open and stop time
        // afterwards.
        CancelCalls(Showpanels);
        (paused, Listener.Volume) = (!paused, 1);
        ShowMenu(false);
        interactivesound.instance?.Click();
        Log.Info("Pause else");
    }

    /// <summary>
    /// Doubles at each call, 1 to 2 to 4. Closing the menu sets the scale to 1, so the faster pace
    /// does not outlast a pause.
    /// </summary>
    public void Increasetime() => Time.Scale *= 2;

    public void Normalime() => Time.Scale = 1;

    /// <summary>
    /// Time scale and volume are global, so values left by an earlier scene are put right here.
    /// </summary>
    protected override void OnStarted() => (Time.Scale, Listener.Volume, paused) = (1, 1, false);

    protected override void OnFrame()
    {
        if (Pad.Pressed(ArcadeButtons.Pause)) pause();
    }

    void Showpanels()
    {
        interactivesound.instance?.BackSound();
        ShowMenu(true);
    }

    void ShowMenu(bool shown)
    {
        (pausemenu.Active, Time.Scale) = (shown, shown ? 0 : 1);
        // These objects are switched opposite to the menu, in the same step as time stops or
        // starts.
        Switching.SetActive([Player_Team_to_Off, Opponent_Team_to_Off, Control_Input, Score_Bar_Img], !shown);
    }
}

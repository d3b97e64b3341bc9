/*
 * Binds the two instructions to delegates on creation and fires them from key presses in OnFrame.
 * The kick-off event, not the key press, triggers the log line, so the line shows that the kick
 * was reported.
 */
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Players;

/// <summary>Key W tells both players to wait, and key K tells the controlling one to take the kick-off.</summary>
public sealed class TakeKickOffTest : Component
{
    public required Player_T PlayerControlling, PlayerSupporting;
    /// <summary>
    /// Null until OnCreated fills them, which must happen before OnFrame sees a key.
    /// </summary>
    public Action InstructToTakeKickOff = null!, InstructToWait = null!;

    protected override void OnCreated()
    {
        PlayerControlling.OnTakeKickOff += Report;
        InstructToWait = () =>
        {
            PlayerControlling.Invoke_OnInstructedToWait();
            PlayerSupporting.Invoke_OnInstructedToWait();
        };
        InstructToTakeKickOff = PlayerControlling.Invoke_OnInstructedToTakeKickOff;
    }

    protected override void OnFrame()
    {
        if (Keyboard.Pressed(Key.W)) InstructToWait();
        if (Keyboard.Pressed(Key.K)) InstructToTakeKickOff();
    }

    /// <summary>
    /// Report is a named method so that the handler added in OnCreated can be removed here; a fresh
    /// lambda would not match it.
    /// </summary>
    protected override void OnDestroyed() => PlayerControlling.OnTakeKickOff -= Report;

    static void Report() => Log.Info("<color=blue>Player taken kick-off.</color>");
}

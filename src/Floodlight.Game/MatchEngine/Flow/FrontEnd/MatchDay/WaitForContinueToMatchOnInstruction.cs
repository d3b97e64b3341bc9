/*
 * Polls in Execute for the first key or touch, then runs the whole start in one call. It notifies
 * the match manager, starts the intro, stores the chosen team and kit numbers, calls the two kit
 * methods and changes to MatchInPlayState. Exit takes down the instruction screen and the
 * background.
 */
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Intro;
using Floodlight.Platform.Input;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>The first touch starts the match and its intro, once, and hands the screen to play.</summary>
public sealed class WaitForContinueToMatchOnInstruction : BState<GameManager>
{
    Action? _onMessageSwitchToMatchOn;
    /// <summary>
    /// Enter clears it and the first press sets it, so a later Execute in the same visit returns at
    /// once and the start cannot run twice.
    /// </summary>
    bool _hasStarted;

    public override void Enter()
    {
        // Added on entry and taken off in Exit, so a restarted match still notifies the manager
        // once.
        _onMessageSwitchToMatchOn += MatchManager.Instance.Instance_OnMessagedSwitchToMatchOn;
        base.Enter();
        _hasStarted = false;
        FrontEndState.Menus.GameOnMainMenu.InitMenu.WaitForContinueInstructionMenu.Root.Active = true;
    }

    /// <summary>On the desktop a key counts as a touch too.</summary>
    public override void Execute()
    {
        // One finger down is enough; with no key pressed and an empty touch list, Any gives false
        // and the wait goes on.
        if (_hasStarted || !(Keyboard.AnyPressed || Pointer.Touches.Any(touch => touch.IsDown))) return;

        _hasStarted = true;
        _onMessageSwitchToMatchOn?.Invoke();
        var intro = MyGameManager.Instance;
        intro.StratCutscenefrom1();
        Prefs.SetInt("myplayerindex", Owner.SelectedCpuTeamId);
        Prefs.SetInt("myAiIndex", Owner.SelectedUserTeamId);
        Prefs.SetInt("myplayerkits", Owner.SelectedCpuTeamKitId);
        Prefs.SetInt("myAiKits", Owner.SelectedUserTeamKitId);
        intro.ShowkitMenuPlayer();
        intro.ShowkitMenuAI();
        this.MatchDay().ChangeState<MatchInPlayState>();
    }

    public override void Exit()
    {
        _onMessageSwitchToMatchOn -= MatchManager.Instance.Instance_OnMessagedSwitchToMatchOn;
        base.Exit();
        FrontEndState.Menus.GameOnMainMenu.InitMenu.WaitForContinueInstructionMenu.Root.Active = false;
        Menus.GraphicsManager.Hide(FrontEndState.Menus.BackgroundMainMenu);
    }

    protected override void Listen(Wiring wires) =>
        wires.Join(ref MatchManager.Instance.OnExitWaitForMatchOnInstruction, Instance_OnMatchManagerExitWaitForMatchOnInstruction);

    /// <summary>
    /// The owner hears of the click through the manager's event, not from the touch in Execute.
    /// </summary>
    void Instance_OnMatchManagerExitWaitForMatchOnInstruction() => Owner.OnButtonClicked();
}

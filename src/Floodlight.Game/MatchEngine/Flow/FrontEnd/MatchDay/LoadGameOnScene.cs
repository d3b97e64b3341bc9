using Floodlight.Game.App.Progress;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.MatchDay;

/// <summary>Loads the match scene in the background, and goes on one second of game time after it has loaded.</summary>
public sealed class LoadGameOnScene : BState<GameManager>
{
    const float SettleSeconds = 1;

    bool canUpdate;
    float waitTime;

    public override void Enter()
    {
        base.Enter();
        (waitTime, canUpdate) = (SettleSeconds, false);
        Scene.Loaded += OnSceneLoaded;
        Scene.LoadInBackground(SceneNames.FullMatch);
        FrontEndState.Menus.GameOnMainMenu.InitMenu.LoadMenu.Root.Active = true;
    }

    public override void Execute()
    {
        if (!canUpdate) return;

        waitTime -= Time.Delta;
        if (waitTime <= 0) Machine.ChangeState<InitializeSceneWithData>();
    }

    /// <summary>The notification is static, so it must not outlive the state's visit.</summary>
    public override void Exit()
    {
        base.Exit();
        Scene.Loaded -= OnSceneLoaded;
    }

    void OnSceneLoaded(string name)
    {
        if (name == SceneNames.FullMatch) canUpdate = true;
    }
}

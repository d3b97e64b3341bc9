using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;
using Floodlight.Game.MatchEngine.Flow.Menus.PreMatch;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.PreMatch;

/// <summary>A choice for each side between two arrows, of the teams or of their kits.</summary>
public abstract class SideChoiceState : BState<GameManager>
{
    protected abstract SelectTeamsSubMenu Menu { get; }

    public override void Initialize()
    {
        base.Initialize();
        var (user, cpu) = (Menu.UserControlledTeamInfo, Menu.CpuControlledTeamInfo);
        user.BtnSelectNextTeam.OnClick(this.Clicked(() => Step(isUser: true, 1)));
        user.BtnSelectPrevTeam.OnClick(this.Clicked(() => Step(isUser: true, -1)));
        cpu.BtnSelectNextTeam.OnClick(this.Clicked(() => Step(isUser: false, 1)));
        cpu.BtnSelectPrevTeam.OnClick(this.Clicked(() => Step(isUser: false, -1)));
    }

    public override void Enter()
    {
        base.Enter();
        Show();
        Menu.Root.Active = true;
    }

    public override void Exit()
    {
        base.Exit();
        Menu.Root.Active = false;
    }

    protected abstract void Step(bool isUser, int step);

    /// <summary>Both sides' current choices.</summary>
    protected abstract void Show();

    /// <summary>Round a list of that many, past any place that is taken.</summary>
    protected static int Round(int count, int from, int step, Func<int, bool> isTaken)
    {
        var next = from;
        for (var tries = 0; tries < count; tries++)
        {
            next = (next + step + count) % count;
            if (!isTaken(next)) return next;
        }

        return from;
    }
}

using Floodlight.Game.MatchEngine.Core.Balls;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.Referee.SetUp;

/// <summary>Gives the teams their values, tosses the coin, sets the clock, and waits until both have built their eleven.</summary>
public sealed class Initialize : BState<MatchManager>
{
    /// <summary>Metres a second that the computer's side gives away.</summary>
    public const float CpuHandicap = 2;

    int _finishedInitializedTeamCount;

    public override void Enter()
    {
        base.Enter();
        _finishedInitializedTeamCount = 0;
        Ball_T.Instance.IsAutoRotatingBall = true;
        SetUp(Owner.TeamAway, Owner.AwayTeamData!);
        SetUp(Owner.TeamHome, Owner.HomeTeamData!);
        Owner.TossCoin();
        (Owner.CurrentHalf, Owner.NextStopTime) = (1, Owner.NormalTimeHalfLength);
        TimeManager.Instance.TimeUpdateFrequency = Owner.ActualHalfLength / Owner.NormalTimeHalfLength;

        // Only now: a team reads the toss when it is first active.
        foreach (var team in Owner.Teams) team.Object.Active = true;
    }

    public override void Exit()
    {
        foreach (var team in Owner.Teams) team.Invoke_OnOppFinishedInit();
        base.Exit();
    }

    protected override void Listen(Wiring wires)
    {
        foreach (var team in Owner.Teams) wires.Join(ref team.OnInit, CountTeam);
    }

    void SetUp(Team_T team, InGameTeamDto data)
    {
        var cpu = Owner.CpuTeamParams;
        var slowed = cpu with { JogSpeed = cpu.JogSpeed - CpuHandicap, Speed = cpu.Speed - CpuHandicap };
        team.Init(team.IsUserControlled ? Owner.UserTeamParams : slowed, data);
    }

    void CountTeam()
    {
        if (++_finishedInitializedTeamCount == 2) Machine.ChangeState<WaitForMatchOnInstruction>();
    }
}

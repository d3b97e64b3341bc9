namespace Floodlight.Game.MatchEngine.Teams.Keepers;

/// <summary>A keeper's role during which his name is shown.</summary>
public abstract class NamedRole : KeeperRole
{
    public override void Enter()
    {
        base.Enter();
        Owner.PlayerNameInfoWidget.Root.Active = true;
    }

    public override void Exit()
    {
        base.Exit();
        Owner.PlayerNameInfoWidget.Root.Active = false;
    }
}

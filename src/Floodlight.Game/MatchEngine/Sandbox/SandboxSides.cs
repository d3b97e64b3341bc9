using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox;

/// <summary>Sets both sides of a sandbox scene up as the referee would before a match, and leaves the rest to its driver.</summary>
public sealed class SandboxSides : Component
{
    public required Team_T home, away;
    public required MatchDifficultyTeamParam values;
    public int homeTeamId, awayTeamId = 1, homeKitId, awayKitId;

    /// <summary>Off where the driver activates the sides itself.</summary>
    public bool activates = true;

    /// <summary>Each of the twenty-two stands on his place in the formation, as a kick-off would put him.</summary>
    public bool linesUp;

    /// <summary>The in-field players are told once to wait, so that the orders of open play reach them. Keepers are left to the driver.</summary>
    public bool waits;

    /// <summary>What the scene does once both sides are set up and lined up, such as moving some of them to a restart.</summary>
    public Action? setUp;

    int _initialisedSides;

    protected override void OnCreated()
    {
        var data = DataManager.Instance;
        home.Init(values, data.LineUp(data.Teams[homeTeamId], homeKitId));
        away.Init(values, data.LineUp(data.Teams[awayTeamId], awayKitId));
        home.OnInit += CountSide;
        away.OnInit += CountSide;
        if (activates) home.Object.Active = away.Object.Active = true;
    }

    Team_T[] Sides => [home, away];

    void CountSide()
    {
        if (++_initialisedSides < 2) return;

        foreach (var side in Sides)
        {
            side.Invoke_OnOppFinishedInit();
            if (!linesUp) continue;

            foreach (var each in side.Players) each.Station(each.CurrentHomePosition.Position, side.Opponent.Goal.Position);
        }

        setUp?.Invoke();

        // Once the players' own machines have started, which they do after their side has set up.
        if (waits) After(0, TellToWait);
    }

    void TellToWait()
    {
        foreach (var each in Sides.SelectMany(side => side.Players).Where(each => each.Player.IsInField)) each.Player.Invoke_OnInstructedToWait();
    }
}

using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.MatchEngine.Core.Managers;

/// <summary>The catalogues of teams and tactics, and the settings file.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    const string Folder = "Data/", Extension = ".binary";

    public required List<AttackTactic> AttackTactics { get; set; }
    public required List<DefendTactic> DefendTactics { get; set; }
    public required List<TeamDto> Teams { get; init; }

    /// <summary>Null when the file is missing, unreadable or holds something else.</summary>
    public T? GetData<T>(string name) where T : class => Records.Load<T>(PathOf(name));

    /// <summary>The file is replaced in one step, and a failure to write it does not come back to the caller.</summary>
    public void SaveData<T>(T data, string name) where T : class => Records.Save(PathOf(name), data);

    /// <summary>The team with its tactics and formation looked up, in one of its kits.</summary>
    public InGameTeamDto LineUp(TeamDto team, int kitId) => new(
        AttackTactics.First(tactic => tactic.AttackType == team.AttackType),
        DefendTactics.First(tactic => tactic.DefendType == team.DefenceType),
        FormationManager.Instance.GetFormation(team.FormationType) ?? throw new InvalidOperationException($"No {team.FormationType}."),
        team.Kits[kitId],
        team);

    /// <summary>Whether a file of the data folder, by its name there, is one of these settings files.</summary>
    public static bool HoldsFile(string path) => path.StartsWith(Folder, StringComparison.Ordinal)
        && path.EndsWith(Extension, StringComparison.Ordinal);

    static string PathOf(string name) => $"{Folder}{name}{Extension}";
}

/*
 * Puts kits and flags on the intro's two groups of renderers from four numbers kept in Prefs.
 * DressTeams writes the numbers and then calls both Show methods, which read them back and pass
 * them to Dress. The Show methods can also be called alone, to dress a side from what was stored
 * before.
 */
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Storage;
namespace Floodlight.Game.MatchEngine.Flow.Intro;

// Dresses the intro's two line-ups from the stored team and kit numbers.
public sealed partial class MyGameManager
{
    public required Renderer[] playerKitmesh, AIKitmesh;
    public required Renderer[] PlayerFlagsMeshes, AIFlagsMeshes;
    public required Material[] CharacterKitsmats;

    /// <summary>One for each team.</summary>
    public required Material[] AllFlags;

    public void ShowkitMenuPlayer() => Dress(Prefs.GetInt("myplayerindex"), Prefs.GetInt("myplayerkits"), ChangePlayerKitS, ChangePlayerFlags);

    public void ShowkitMenuAI() => Dress(Prefs.GetInt("myAiIndex"), Prefs.GetInt("myAiKits"), ChangeAIKitS, ChangeAIFlags);

    /// <summary>Stores both sides' numbers and dresses them. The computer's team is the one under the "myplayer" keys.</summary>
    public void DressTeams(int cpuTeamId, int cpuKitId, int userTeamId, int userKitId)
    {
        // The numbers must be stored first, because the Show methods take theirs from Prefs and
        // not from the arguments.
        Prefs.SetInt("myplayerindex", cpuTeamId);
        Prefs.SetInt("myAiIndex", userTeamId);
        Prefs.SetInt("myplayerkits", cpuKitId);
        Prefs.SetInt("myAiKits", userKitId);
        ShowkitMenuPlayer();
        ShowkitMenuAI();
    }

    public void ChangePlayerKitS(Material material) => Apply(playerKitmesh, material);

    public void ChangeAIKitS(Material material) => Apply(AIKitmesh, material);

    public void ChangePlayerFlags(Material material) => Apply(PlayerFlagsMeshes, material);

    public void ChangeAIFlags(Material material) => Apply(AIFlagsMeshes, material);

    /// <summary>
    /// A team outside 0 to 22 changes nothing, while a kit outside 0 to 6 still gets the team's
    /// flags. Team 0 with kit 1 reads 0 from KitTable, so it wears CharacterKitsmats[0].
    /// </summary>
    void Dress(int team, int kit, Action<Material> changeKit, Action<Material> changeFlags)
    {
        if (team is < 0 or >= KitTable.Teams) return;

        if (kit is >= 0 and < KitTable.Kits) changeKit(CharacterKitsmats[KitTable.MaterialOf(team, kit)]);
        changeFlags(AllFlags[team]);
    }

    static void Apply(Renderer[] renderers, Material material)
    {
        foreach (var renderer in renderers) renderer.Material = material;
    }
}

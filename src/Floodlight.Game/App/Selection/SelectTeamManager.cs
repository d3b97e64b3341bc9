using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Teams;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Selection;

/// <summary>A carousel of one side's team, on the object of its crest. It dresses a model in the team's colours.</summary>
public sealed class SelectTeamManager : Component
{
    const string FirstLocalTeam = "Italy", FirstVisitingTeam = "EEUU";

    public required Particles ps;

    /// <summary>The key of the side that this carousel sets.</summary>
    public required string localOrVisiting_PlayerSetting;

    /// <summary>Crests, each named as its team.</summary>
    public required IReadOnlyList<Sprite> shields;

    public SelectTeamManager otherManager = null!;
    public required Renderer meshPlayer;
    public int index_;

    readonly List<string> shieldSprites = [.. TeamFile.Names];
    IReadOnlyList<Color> colorsTeam = [];
    Image escudo = null!;

    string Team => Prefs.GetString(localOrVisiting_PlayerSetting);

    public void Up() => Step(+1);

    public void Down() => Step(-1);

    public void IndexChanged()
    {
        index_ = index_ < 0 ? shieldSprites.Count - 1 : index_ >= shieldSprites.Count ? 0 : index_;
        var team = shieldSprites[index_];
        escudo.Sprite = shields.LastOrDefault(shield => shield.Name == team) ?? escudo.Sprite;
        ps.Play();
        Prefs.SetString(localOrVisiting_PlayerSetting, team);
        SetTeamColors(team, meshPlayer);
    }

    /// <summary>Without a usable team file the model keeps its colours.</summary>
    public void SetTeamColors(string team, Renderer model)
    {
        if (TeamFile.Load(team) is not { } file) return;

        colorsTeam = file.Colors;
        foreach (var (material, color) in model.Materials.Zip(colorsTeam)) material.Color = color;
    }

    protected override void OnStarted()
    {
        escudo = Object.Get<Image>();
        Prefs.SetString(PrefKeys.LocalTeam, FirstLocalTeam);
        Prefs.SetString(PrefKeys.VisitingTeam, FirstVisitingTeam);
        Prefs.SetString(PrefKeys.CupTeam, FirstLocalTeam);
        index_ = shieldSprites.IndexOf(Team);
        IndexChanged();
    }

    /// <summary>Steps from the stored team, which another picker may have changed.</summary>
    void Step(int direction)
    {
        index_ = shieldSprites.IndexOf(Team) + direction;
        IndexChanged();
        if (Prefs.GetString(PrefKeys.Competition) != ModeWords.Friendly || Team != otherManager.Team) return;

        index_ += direction;
        IndexChanged();
    }
}

/*
 * Ends a match in its first play step, and holds the colours of both teams. The inherited loop
 * calls StepPlay, which goes straight to EndMatch, so the scores at that moment decide the result.
 * Instance is published before the inherited set-up, and that set-up comes before the teams are
 * loaded. SetTeamColorsToPlayer needs no instance and dresses a footballer from the team's file.
 */
using Floodlight.Game.App.Helpers;
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Game.App.Teams;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Arcade.Match.Tasks;

/// <summary>
/// A match controller without ball or clock, through which the pause finds the ambience. Scenes keep it disabled, because a
/// running one shows its result at once.
/// </summary>
public sealed class CoreGame_T : MatchController
{
    public const string DefaultLocalTeam = "EEUU", DefaultVisitingTeam = "Germany";
    const float TrainingWinSeconds = 4;

    public static CoreGame_T? Instance;

    public IReadOnlyList<Color> LocalColors { get; private set; } = [];

    public IReadOnlyList<Color> VisitingColors { get; private set; } = [];

    public static void SetTeamColorsToPlayer(SceneObject player, string team, string number)
    {
        var materials = player.FindBelow<SkinnedMeshRenderer>()?.Materials ?? [];
        // Zip stops at the shorter list: three materials and two colours leave the third material
        // as it was, and a team for which Load gives null changes no colour.
        foreach (var (material, color) in materials.Zip(ColorsOf(team))) material.Color = color;
        foreach (var material in materials) material.Overlay = Resources.Load<Texture>("Textures/Numbers/" + number);
    }

    public void LoadTeams()
    {
        LocalColors = ColorsOf(Prefs.GetString(PrefKeys.LocalTeam, DefaultLocalTeam));
        VisitingColors = ColorsOf(Prefs.GetString(PrefKeys.VisitingTeam, DefaultVisitingTeam));
    }

    /// <summary>
    /// Waits in real time, so a lowered Time.Scale does not stretch the 4 seconds.
    /// </summary>
    public void WinTraining() => this.AfterWait(Wait.RealSeconds(TrainingWinSeconds), () => ShowResult(won: true));

    protected override void OnCreated()
    {
        Instance = this;
        base.OnCreated();
        // For Training and Online both colour lists stay empty until LoadTeams is called.
        if (Prefs.GetString(PrefKeys.Competition) is not ("Training" or "Online")) LoadTeams();
    }

    protected override void OnStarted()
    {
        interactivesound.instance?.MatchStart();
        base.OnStarted();
    }

    protected override void StepPlay() => EndMatch();

    protected override void ReactToGoal()
    {
        foreach (var footballer in players) footballer.Get<ClipPlayer>().Play(Clips.Rest);
    }

    static IReadOnlyList<Color> ColorsOf(string team) => TeamFile.Load(team)?.Colors ?? [];
}

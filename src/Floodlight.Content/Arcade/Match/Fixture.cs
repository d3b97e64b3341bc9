using Floodlight.Art.Figures;
using Floodlight.Art.Interface;
using Floodlight.Content.App.Teams;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The two teams that were picked, and the strips in which they can be told apart.</summary>
static class Fixture
{
    public static string Home => Prefs.GetString(PrefKeys.LocalTeam, CoreGame_T.DefaultLocalTeam);

    public static string Away => Prefs.GetString(PrefKeys.VisitingTeam, CoreGame_T.DefaultVisitingTeam);

    public static string HomeTitle => NationalTeams.Title(Home);

    public static string AwayTitle => NationalTeams.Title(Away);

    public static TeamKit HomeKit => Kits.Of(Home);

    public static TeamKit AwayKit => Kits.Against(HomeKit, Kits.Of(Away)) == Kits.Of(Away) ? Kits.Of(Away) : ChangeStrip;

    /// <summary>Blue, or else red against blue: both stand out on grass.</summary>
    static TeamKit ChangeStrip => Kits.Against(HomeKit, Kits.Away) == Kits.Away ? Kits.Away : Kits.Home;

    public static Sprite CrestOf(string team) => NationalTeams.Crests.FirstOrDefault(crest => crest.Name == team) ?? Icons.Shield;
}

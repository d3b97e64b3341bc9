using Floodlight.Art.Grounds;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match;
using Floodlight.Platform.Storage;
using Floodlight.Rehearsal.Checks;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Looks;

/// <summary>The takes of play that CI holds against their references: every ground that each scene is played on, in each of its lights, in both shapes.</summary>
public static class PlayTakes
{
    static readonly (string Name, string Key)[] Lights = [("day", PrefKeys.Day), ("night", PrefKeys.Night), ("rain", PrefKeys.Rain)];

    public static IReadOnlyList<PlayTake> All { get; } =
    [
        // The arcade match is played in the stadium and light that the player chose; the tall take is of the shortest match
        // that the game keeps, played on to its full time.
        .. from stadium in Enumerable.Range(0, Stadiums.Names.Count)
            from light in Lights
            select new PlayTake(Play(SceneNames.ArcadeMatch), $"{Stadiums.Names[stadium]}, {light.Name}", PlayTake.Wide, () =>
            {
                Prefs.SetInt(PrefKeys.SelectedStadium, stadium + 1);
                WeatherChoice.Choose(light.Key);
            }, ToResult: false),
        new(Play(SceneNames.ArcadeMatch), $"{Stadiums.Names[0]}, first choice", PlayTake.Tall, () => Prefs.SetInt(ArcadeKeys.MatchLength, 1)),

        // The shoot-out's first level, and the challenges' penalty levels, whose grounds go round the stadiums and courts.
        new(Play(SceneNames.Penalty), "first level", PlayTake.Wide),
        new(Play(SceneNames.Penalty), "first level", PlayTake.Tall),
        new(Play(SceneNames.Penalty, PlayScenes.Drawn), "first level", PlayTake.Wide, ResultAlone: true),
        new(Play(SceneNames.Penalty, PlayScenes.Lost), "first level", PlayTake.Wide, ResultAlone: true),
        new(Play(SceneNames.StadiumPenalties), "first level", PlayTake.Wide, () => save_data.instance.PenaltyLevel = 0),
        new(Play(SceneNames.StadiumPenalties), "first level", PlayTake.Tall, () => save_data.instance.PenaltyLevel = 0, ToResult: false),
        new(Play(SceneNames.StadiumPenalties, PlayScenes.Failed), "first level", PlayTake.Wide, () => save_data.instance.PenaltyLevel = 0,
            ResultAlone: true),
        .. from court in Enumerable.Range(0, FutsalCourts.Names.Count)
            select new PlayTake(Play(SceneNames.FutsalPenalties), FutsalCourts.Names[court], PlayTake.Wide, () => save_data.instance.PenaltyLevel = court),

        // The challenges' shooting rounds go round the grounds as their penalty levels do: the first level, the first at
        // night, and each court. The night level asks for more targets than the round's kicks at them break, so it is
        // taken in play alone.
        new(Play(SceneNames.StadiumTraining), $"{Stadiums.Names[0]}, day", PlayTake.Wide, () => SavedGame.ReachChallengeLevel("stadium-shooting-1")),
        new(Play(SceneNames.StadiumTraining), $"{Stadiums.Names[0]}, day", PlayTake.Tall, () => SavedGame.ReachChallengeLevel("stadium-shooting-1")),
        new(Play(SceneNames.StadiumTraining, PlayScenes.Failed), $"{Stadiums.Names[0]}, day", PlayTake.Wide,
            () => SavedGame.ReachChallengeLevel("stadium-shooting-1"), ResultAlone: true),
        new(Play(SceneNames.StadiumTraining), $"{Stadiums.Names[3]}, night", PlayTake.Wide, () => SavedGame.ReachChallengeLevel("stadium-shooting-4"),
            ToResult: false),
        .. from court in Enumerable.Range(0, FutsalCourts.Names.Count)
            select new PlayTake(Play(SceneNames.FutsalTraining), FutsalCourts.Names[court], PlayTake.Wide,
                () => SavedGame.ReachChallengeLevel($"futsal-shooting-{court + 1}")),

        // The training drills and tasks have one ground, in one light.
        new(Play(SceneNames.TrainingLevels), "first level", PlayTake.Wide),
        new(Play(SceneNames.TrainingLevels), "first level", PlayTake.Tall),
        new(Play(SceneNames.TrainingLevels, PlayScenes.Failed), "first level", PlayTake.Wide, ResultAlone: true),
        new(Play(SceneNames.TrainingTasks), "first task", PlayTake.Wide),
        // No other take opens the last task, so its loss keeps its kick-off and mid-play too.
        new(Play(SceneNames.TrainingTasks, PlayScenes.Failed), "last task", PlayTake.Wide),

        // The tutorial is played in the stadium and light that the player chose, as the arcade match is.
        new(Play(SceneNames.TutorialMatch), $"{Stadiums.Names[0]}, first choice", PlayTake.Wide),
        new(Play(SceneNames.TutorialMatch), $"{Stadiums.Names[0]}, first choice", PlayTake.Tall),
        new(Play(SceneNames.TutorialMatch), $"{Stadiums.Names[2]}, night", PlayTake.Wide, () =>
        {
            Prefs.SetInt(PrefKeys.SelectedStadium, 3);
            WeatherChoice.Choose(PrefKeys.Night);
        }),
        new(Play(SceneNames.TutorialMatch, PlayScenes.SecondTutorial), $"{Stadiums.Names[0]}, first choice", PlayTake.Wide),
        // Its tall result is the first tutorial's card.
        new(Play(SceneNames.TutorialMatch, PlayScenes.SecondTutorial), $"{Stadiums.Names[0]}, first choice", PlayTake.Tall, ToResult: false),

        // The 11-a-side match has one ground, by day.
        new(Play(SceneNames.FullMatch), $"{Stadiums.Names[0]}, day", PlayTake.Wide),
        new(Play(SceneNames.FullMatch), $"{Stadiums.Names[0]}, day", PlayTake.Tall),
    ];

    public static IEnumerable<PlayTake> Of(string scene) => All.Where(take => take.Play.Name == scene);

    static PlayScene Play(string scene, string? variant = null) => PlayScenes.AllOf(scene).Single(play => play.Variant == variant);
}

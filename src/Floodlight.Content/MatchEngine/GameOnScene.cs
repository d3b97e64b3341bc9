/*
 * Assembles the full match from its parts: ground, ball, match rules, camera, controls and intro.
 * Build makes the venue and ball first, then Match creates the sides, pitch and referee, and the
 * resulting MatchManager is shared with the sounds, the crowd and the intro. A DataManager already
 * in the scene marks a match started from the front end; without one, Build adds the catalogue and
 * a QuickMatch.
 */
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Content.MatchEngine.Actors;
using Floodlight.Content.MatchEngine.Catalogue;
using Floodlight.Content.MatchEngine.Field;
using Floodlight.Content.MatchEngine.Intro;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Flow;
using Floodlight.Game.MatchEngine.Flow.Ambience;
using Floodlight.Game.MatchEngine.Flow.Referee;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.MatchEngine;

/// <summary>The 11-a-side match. The front end hands it its teams; opened directly, it plays a quick match of its own.</summary>
public static class GameOnScene
{
    public static void Build()
    {
        // Read before this scene adds anything, so the answer reflects only what was there on
        // arrival.
        var hasFrontEnd = Scene.Find<DataManager>() != null;
        SceneServices.Add();
        var venue = MatchGround.Build();
        var ball = MatchBall.Build();
        var match = Match();
        match.OnGoalScored += _ => venue.Crowd.Cheer();
        ball.Object.Add(new MatchSounds { match = match });

        var canvas = Canvases.New();
        // The controls start hidden and go to the intro together with the match camera.
        IntroSet.Build(canvas, match, MatchCamera.Build(ball.Object), MatchControls.Build(canvas).Hidden().Object);
        if (hasFrontEnd) return;

        MatchCatalogue.Add();
        new SceneObject("Quick match").Add(new QuickMatch { difficulties = Difficulties.All, settings = MatchCatalogue.DefaultMatchSettings });
    }

    static MatchManager Match()
    {
        var (pitch, teams) = (new SceneObject("Pitch"), new SceneObject("Teams"));
        var (home, away) = MatchSides.Build(teams);
        var centreSpot = pitch.AddChild("Centre spot");
        // Pitch and MatchManager share the same centre spot and the same two teams, so a change to
        // one must reach the other.
        pitch.Add(new Pitch { _homeTeam = home, _awayTeam = away, CenterSpot = centreSpot });

        var referee = new SceneObject("Referee");
        var match = referee.Add(new MatchManager
        {
            TeamHome = home,
            TeamAway = away,
            RootTeam = teams,
            TransformCentreSpot = centreSpot,
            LeftThrowInTrigger = MatchGround.TouchLine(pitch, -1),
            RightThrowInTrigger = MatchGround.TouchLine(pitch, 1),
        });
        referee.With(new MatchManagerFSM(), new TimeManager(), new MatchMood());
        return match;
    }
}

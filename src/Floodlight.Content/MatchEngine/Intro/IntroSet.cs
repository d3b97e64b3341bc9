/*
 * Stages the intro before the kick-off and connects it to the match. Build creates an inactive set
 * with two line-ups, a referee, two captains and four moving cameras, then hands them to
 * MyGameManager with the panel, the skip button and the match camera. The teams are not known
 * while building, so looks, names and flags on the cards are filled in by a handler that runs when
 * the match raises OnEnterWaitForMatchOnInstruction.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Interface;
using Floodlight.Art.Motions;
using Floodlight.Content.Kit;
using Floodlight.Content.MatchEngine.Catalogue;
using Floodlight.Content.MatchEngine.Field;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Flow.Intro;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Content.MatchEngine.Intro;

/// <summary>The four shots before the kick-off: the stadium, each side's line-up, and the two captains.</summary>
static class IntroSet
{
    const float ShotSeconds = 5;

    /// <summary>Where the line-ups meet, on the halfway line.</summary>
    static readonly Vector3 Place = new(-14, 0, 0);

    /// <summary>
    /// The match must not have raised its waiting event before this call, or the handler added here
    /// misses it and the cards keep their placeholder text.
    /// </summary>
    public static MyGameManager Build(Canvas canvas, MatchManager match, Camera matchCamera, SceneObject controls)
    {
        var director = new SceneObject("Intro");
        // The set stays inactive until something activates MainScene; positions inside it are
        // relative to Place.
        var set = new SceneObject("Intro set", director) { Position = Place, Active = false };

        // The side that the rules call "player" is the computer's, which plays away.
        var (away, home) = (new IntroLineUp(set, 1), new IntroLineUp(set, -1));
        IntroLineUp.Stand(set, new(2.4f, 0, 0), 90, Idles.Rest, Appearance.Referee);
        var captains = IntroCaptains.Build(director, away.Captain, home.Captain);

        var panel = canvas.Group("Intro panel").Hidden();
        var (details, homeCard, awayCard) = Details(panel);
        var skip = panel.MainButton("Skip", Icons.Skip).At(Anchor.BottomRight, 24, 24).Hidden();
        // Both teams' data must be set by the time this event is raised, since it is read without
        // a check. The away team takes the "player" setter and the home team the "opponent" one,
        // matching the captains passed to IntroCaptains.Build. For an unknown short name the
        // setter is skipped, but the card and row are still filled.
        match.OnEnterWaitForMatchOnInstruction += () =>
        {
            captains.SettersOf(match.AwayTeamData!.ShortName)?.AsPlayer();
            captains.SettersOf(match.HomeTeamData!.ShortName)?.AsOpponent();
            Present(match.AwayTeamData, away, awayCard);
            Present(match.HomeTeamData, home, homeCard);
        };

        // Scene2 travels past the away row, which stands from z 1.6 to 8.4, and Scene3 mirrors it
        // with negated z for the home row. Moving a line-up means moving its shot too.
        var intro = director.Add(new MyGameManager
        {
            MainScene = set,
            Scene1 = Shot(set, 50, from: new(52, 24, -44), to: new(30, 9, -16), new(8, 3, 0), new(0, 2, 0)),
            Scene2 = Shot(set, 36, from: new(4.6f, 1.35f, 8.6f), to: new(4.4f, 1.45f, 4.4f), new(0, 1.7f, 7), new(0, 1.7f, 3.4f)),
            Scene3 = Shot(set, 36, from: new(4.6f, 1.35f, -8.6f), to: new(4.4f, 1.45f, -4.4f), new(0, 1.7f, -7), new(0, 1.7f, -3.4f)),
            Scene4 = Shot(set, 40, from: new(9.5f, 1.5f, 0), to: new(8, 1.3f, 0), new(0, 1.4f, 0), new(0, 1.4f, 0)),
            StartscenePanel = panel.Object,
            RandomTeamDetails = details.Object,
            SkipButton = skip.Object,
            MainCam = matchCamera,
            MainController = controls,
            playerKitmesh = away.KitMeshes,
            AIKitmesh = home.KitMeshes,
            PlayerFlagsMeshes = [away.Flag],
            AIFlagsMeshes = [home.Flag],
            CharacterKitsmats = [.. Kits.Standard.Select(kit => kit.Material())],
            AllFlags = [.. NationalSquads.Countries.Select(country => new Material(Flags.Of(country).At(384, 256)) { TwoSided = true })],
        });
        skip.OnClick(intro.SkipButtonPressed);
        return intro;
    }

    static SceneObject Shot(SceneObject set, float fieldOfView, Vector3 from, Vector3 to, Vector3 firstSight, Vector3 lastSight)
    {
        // At 2.5 s the camera is halfway: for Scene4 that is x 8.75 and height 1.4. Past 5 s the
        // clamped blend holds the last position.
        var move = new AnimationClip("move", ShotSeconds).WithTrack((camera, time) =>
        {
            camera.LocalPosition = Vector3.LerpClamped(from, to, time / ShotSeconds);
            // The position above is local to the set but LookAt takes a world point, hence the
            // added Place: a first sight of (8, 3, 0) becomes (-6, 3, 0).
            camera.LookAt(Place + Vector3.LerpClamped(firstSight, lastSight, time / ShotSeconds));
        });
        return new SceneObject("Shot", set) { Tag = Camera.MainTag, Active = false }
            .With(new Camera { FieldOfView = fieldOfView, Layers = MatchCamera.Layers }, new ClipPlayer(move) { PlaysWhenEnabled = move.Name });
    }

    static (Image Panel, Side Home, Side Away) Details(Box parent)
    {
        var panel = parent.Plate("Team details", Plates.Panel).At(Anchor.Bottom, 0, 24).Padded(24, 16).InRow(16).SlidingIn(0, -96).Hidden();
        var home = Card();
        panel.Heading("vs", 40).Tinted(Theme.Gold);
        // Card adds a column to the row as it is called, so the order of calls is the order on
        // screen: home, "vs", away.
        return (panel, home, Card());

        Side Card()
        {
            var card = panel.Column(4).Wide(240);
            return new(card.Picture(Icons.Flag, 84, 56), card.Heading("Team", 32), card.Caption("Formation"));
        }
    }

    static void Present(InGameTeamDto team, IntroLineUp lineUp, Side card)
    {
        // Become reads Players[1] to Players[9], so the team's list needs at least ten entries.
        lineUp.Become(team);
        (card.Picture.Sprite, card.Name.Value) = (team.Icon, team.Name);
        card.Score.Value = $"{team.Formation.FormationName}  ·  {team.AttackTactic.Name} attack";
    }
}

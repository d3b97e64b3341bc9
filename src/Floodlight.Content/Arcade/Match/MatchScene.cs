using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Game.App.Sound;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Game.Arcade.Match.Tutorial;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;

namespace Floodlight.Content.Arcade.Match;

/// <summary>The arcade match of the career and the quick match: eleven a side in the chosen stadium.</summary>
public static class MatchScene
{
    /// <summary>Metres behind the goal line of the point that the computer attacks, so that it plays on along the end boards.</summary>
    const float AimDepth = 0.8f;

    /// <summary>Seconds after the whistle for which the visitors stand, so that the kick-off is the user's.</summary>
    const float HeadStart = 1.5f;

    /// <summary>
    /// Metres across, and back from the halfway line. With the ball the whole side moves up level with its carrier, so each man
    /// has a lane of his own.
    /// </summary>
    static readonly (int Number, Player.TypePlayer Role, float Across, float Back)[] Formation =
    [
        (9, Player.TypePlayer.ATTACKER, 0, 7), (10, Player.TypePlayer.ATTACKER, -7, 6), (11, Player.TypePlayer.ATTACKER, 8, 6),
        (7, Player.TypePlayer.MIDDLER, -16, 13), (8, Player.TypePlayer.MIDDLER, 2, 15), (6, Player.TypePlayer.MIDDLER, 16, 13),
        (2, Player.TypePlayer.DEFENDER, -12, 24), (4, Player.TypePlayer.DEFENDER, -4, 25),
        (5, Player.TypePlayer.DEFENDER, 5, 25), (3, Player.TypePlayer.DEFENDER, 12, 24),
    ];

    public static void Build()
    {
        SceneServices.Add();
        var rink = Rink.OfChosenStadium();
        var (ownGoal, farGoal) = (rink.Venue.Goals[0], rink.Venue.Goals[1]);
        var match = Broadcast.Controller();
        Broadcast.Conditions(match, rink.Venue);
        Broadcast.Ambience(match, CrowdSounds.BedLoop);
        var opening = Broadcast.Opening(match, rink, rink.CentreSpot.Position);

        var (home, away) = (new Squad(isUsers: true, Fixture.HomeKit), new Squad(isUsers: false, Fixture.AwayKit));
        var kickOffTaker = LineUp(home, rink, farGoal)[0].Object;
        kickOffTaker.Position += Vector3.Forward * (Formation[0].Back - 2);
        foreach (var visitor in LineUp(away, rink, ownGoal)) visitor.timeToBeSelectable = CareerStartEvent.IntroSeconds + HeadStart;
        Guard(ownGoal, home.Keeper(ownGoal, rink.CentreSpot), match, CrowdSounds.Groan);
        Guard(farGoal, away.Keeper(farGoal, rink.CentreSpot), match, CrowdSounds.Cheer);
        (match.Player_Team_to_Off, match.Opponent_Team_to_Off) = (home.Root, away.Root);

        MatchBall.At(rink.CentreSpot.Position, match);
        Markers.Selection(null, kickOffTaker);
        MatchScreens.Build(match, opening, rink.Venue.Crowd);
    }

    static Player[] LineUp(Squad squad, Rink rink, Goalmouth attacked)
    {
        var (aim, forward) = (Rink.Before(attacked, "Aim", -AimDepth), MathF.Round(attacked.Root.Forward.Z));
        return Array.ConvertAll(Formation, man => squad.Footballer(man.Number, rink.Spot(man.Across * forward, -man.Back * forward), man.Role, aim));
    }

    static void Guard(Goalmouth goal, GoalKeeper keeper, CoreGame match, SoundClip crowd) => Rink.Mouth(goal)
        .With(new SoundSource { Clip = crowd }, new AudioPause { is_sound = true }, new Goal { goalKeeper = keeper, ingame = match });
}

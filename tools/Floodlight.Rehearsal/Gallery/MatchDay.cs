/*
 * Builds a stadium with twenty-two running figures and a ball, and lists the views to see it from.
 * Build puts its objects into the scene being opened, so it is called from within studio.Open, as
 * MatchDayExhibit does before it goes through Views.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Grounds;
using Floodlight.Art.Motions;
using Floodlight.Art.Props;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>A full stadium with twenty-two running players: the view that the art is judged and timed by.</summary>
static class MatchDay
{
    public static readonly (string Name, Vector3 From, Vector3 At, float FieldOfView)[] Views =
    [
        ("broadcast", new(33, 15, 25), new(0, 0, 34), 38),
        ("pitch level", new(6, 3.4f, 21), new(0, 0.4f, 40), 40),
        ("close-up", new(6.6f, 1.3f, 31), new(3.6f, 1.1f, 27.4f), 38),
    ];

    public static Venue Build(Weather weather)
    {
        // A fixed seed repeats the same scene on each run. All players share the sequence, so one
        // more draw shifts everyone after it.
        var dice = new RandomSource(4);
        for (var player = 0; player < 22; player++)
        {
            // Player 0 has a fixed spot by the ball, for the close-up. The rest stand in rows of
            // six, 5.5 apart, scattered by up to 2.5: player 8 starts from x = -2.75, z = 35.5.
            var spot = player == 0
                ? new(4, 0, 28)
                : new Vector3((player % 6 - 2.5f) * 5.5f, 0, 30 + player / 6 * 5.5f) + dice.InsideUnitSphere.Flat * 2.5f;
            // Odd players are turned by a further 180 degrees, so the teams run against each
            // other.
            var runner = new SceneObject("Player")
            { Position = spot, EulerAngles = new(0, player == 0 ? 0 : dice.Range(-70f, 70f) + player % 2 * 180, 0) };
            // Each team is numbered 1 to 11: players 0 and 1 both get 1.
            _ = new Figure(runner, Appearance.Player(player, Kits.Of(player % 2 == 0 ? "Brazil" : "France"), number: player / 2 + 1));
            runner.Add(new ClipPlayer(Gaits.At(dice.Range(3.5f, 7f)).Named("run")) { PlaysWhenEnabled = "run" });
        }

        Balls.Dress(new("Ball") { Position = new(4.2f, 0.11f, 28.9f) });
        return Stadiums.Build(0, weather, PitchSize.Regulation);
    }
}

/*
 * Plays an endless shoot-out in the distance. Build stands two onlookers with one idle motion
 * each, then a striker, a keeper and a ball that the component drives from a single coroutine.
 * Nothing is simulated: the waits in Shots alone keep kick, flight and dive in step, so a changed
 * duration must be checked against its neighbours.
 */
using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Content.App.Backdrops;

/// <summary>Players in the distance: one beats the keeper to alternate corners, for ever, while the others look on.</summary>
sealed class WarmUp : Component
{
    const float GoalLine = 52.5f, FlightSeconds = 0.55f;

    static readonly Vector3 Spot = new(0, 0.11f, GoalLine - 11);
    /// <summary>
    /// The index is the side used in Shots: 0 goes with the corner at negative x, 1 with the
    /// mirrored one.
    /// </summary>
    static readonly Motion[] Saves = [Dives.LowFar.Named("right"), Dives.LowFar.Mirrored.Named("left")];

    LiveStadium stadium = null!;
    ClipPlayer striker = null!, keeper = null!;
    SceneObject ball = null!;

    public static void Build(LiveStadium stadium)
    {
        Player(Appearance.Player(7, Kits.Home, 4), new(-9.5f, 0, 43), 110, Idles.HandsOnHips);
        Player(Appearance.Player(9, Kits.Home, 8), new(5.5f, 0, 38.5f), -50, Idles.Stretch);
        // The striker's place is worked back from the spot by the ball's offset in the kick, which
        // holds as long as his yaw stays 0.
        new SceneObject("Warm-up").Add(new WarmUp
        {
            stadium = stadium,
            ball = MenuSet.Ball(null, Spot),
            striker = Player(Appearance.Player(2, Kits.Home, 9), (Spot - Kicks.PowerShot.Ball).Flat, 0, Idles.Rest,
                Kicks.PowerShot, Reactions.FistPump),
            keeper = Player(Appearance.Keeper(1), new(0, 0, GoalLine - 0.4f), 180, [Keeping.Stance, .. Saves]),
        });
    }

    protected override void OnStarted() => Run(Shots());

    static ClipPlayer Player(Appearance look, Vector3 position, float yaw, params Motion[] motions)
    {
        var player = new SceneObject("Player") { Position = position, EulerAngles = new(0, yaw, 0) };
        _ = new Figure(player, look);
        // The first motion is the one that plays at the start, so at least one must be given.
        return player.Add(new ClipPlayer(motions) { PlaysWhenEnabled = motions[0].Name });
    }

    IEnumerable<Wait> Shots()
    {
        for (var side = 0; ; side = 1 - side)
        {
            yield return Wait.Seconds(2.5f);
            striker.CrossFade(Kicks.PowerShot.Name);
            yield return Wait.Seconds(Kicks.PowerShot.Contact);

            var corner = new Vector3(side == 0 ? -2.9f : 2.9f, 1.7f, GoalLine + 1.2f);
            ball.TweenPosition(corner, FlightSeconds, Ease.Linear);
            keeper.CrossFade(Saves[side].Name);
            yield return Wait.Seconds(FlightSeconds);

            ball.TweenPosition(corner with { Y = Spot.Y }, 0.55f, Ease.InQuad);
            stadium.Venue.Crowd.Cheer(2.5f);
            striker.CrossFade(Reactions.FistPump.Name);
            yield return Wait.Seconds(1.6f);

            keeper.CrossFade(Keeping.Stance.Name, 0.5f);
            striker.CrossFade(Idles.Rest.Name);
            // The ball needs 2.2 seconds to roll back and the next round waits 2.5 before the
            // run-up, so it is at rest when struck.
            ball.TweenPosition(Spot, 2.2f);
        }
    }
}

/*
 * Fills a stadium with a keeper, a sprinter and twenty more runners, and saves a picture from each
 * of the views. The stadium is opened first, as the ball and the figures are added to its scene;
 * after a short wait only the camera moves from picture to picture.
 */
using Floodlight.Art.Figures;
using Floodlight.Art.Grounds;
using Floodlight.Art.Motions;
using Floodlight.Art.Props;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>Two teams running in a stadium, from near and far.</summary>
sealed class PlayersExhibit : IExhibit
{
    static readonly (string Name, Vector3 From, Vector3 At, float FieldOfView)[] Views =
    [
        ("close-up", new(2.6f, 1.3f, 33.2f), new(-0.4f, 1.05f, 30), 42),
        ("pitch-level", new(3, 2.6f, 19), new(0, 1, 36), 42),
        ("broadcast", new(36, 19, 24), new(0, 0, 34), 32),
    ];

    public void Show(Studio studio)
    {
        studio.Open(() => Stadiums.Build(0, Weather.Day, PitchSize.Regulation));
        Balls.Dress(new("Ball") { Position = new(0.1f, 0.11f, 31) });
        // The fixed seed repeats the same crowd of runners. Each takes its speed, x, z and yaw in
        // that order, so a change to the draws moves all later ones.
        var dice = new RandomSource(4);
        Place(Appearance.Keeper(1), Keeping.Stance, new(0, 0, 51), 180);
        Place(Appearance.Player(0, Kits.Home, 9), Gaits.Sprint, new(0, 0, 30), 0);
        // Even seeds wear the home kit and odd ones the other. Seeds 2 and 3 both get number 2,
        // and 20 and 21 get 11.
        for (var seed = 2; seed < 22; seed++)
        {
            var look = Appearance.Player(seed, seed % 2 == 0 ? Kits.Home : Kits.Standard[4], seed / 2 + 1);
            Place(look, Gaits.At(dice.Range(2f, 8f)), new(dice.Range(-16f, 14f), 0, dice.Range(22f, 46f)), dice.Range(-70f, 70f));
        }

        // Lets the clips run on from their first pose.
        studio.Wait(0.48f);
        foreach (var (name, from, at, fieldOfView) in Views)
        {
            studio.Aim(from, at, fieldOfView);
            studio.Save($"players-{name}", studio.Photograph(1280, 720));
        }
    }

    static void Place(Appearance look, Motion motion, Vector3 position, float yaw)
    {
        var player = new SceneObject("Player") { Position = position, EulerAngles = new(0, yaw, 0) };
        // The clip is named after its motion, and naming it here starts it without a call to Play.
        new Figure(player, look).Object.Add(new ClipPlayer(motion) { PlaysWhenEnabled = motion.Name });
    }
}

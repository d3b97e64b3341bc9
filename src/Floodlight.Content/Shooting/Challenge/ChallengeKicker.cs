using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Game.Shooting.Challenge.Shot;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Replays;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The chosen kicker, who waits beside the ball, runs up when a swipe lets go, and strikes it at the contact.</summary>
static class ChallengeKicker
{
    public const string ToShoot = "ToShoot";

    static AnimationController Moves { get; } = new AnimationController()
        .State(ChallengeTurns.ReadyState, Idles.Rest, Go.To("Kick").If(ToShoot).Over(0.1f))
        .State("Kick", Kicks.RunUpPlaced.OnContact<KickerData>(kicker => kicker.Kick()), Go.To("Watch").AtEnd().Over(0.3f))
        .State("Watch", Idles.HandsOnHips);

    /// <summary>The run-up whose length sets the standing point.</summary>
    public static Motion RunUp => Kicks.RunUpPlaced;

    public static SceneObject Build(SceneObject ball, out SceneObject standingPoint)
    {
        var kicker = new SceneObject("Kicker").With(new KickerData(), new Replayed());
        _ = new Figure(kicker, ChallengeCatalogue.Chosen.Look);
        kicker.Add(new Animator(Moves) { AppliesRootMotion = true });
        standingPoint = ball.AddChild("Standing point", -RunUp.Ball with { Y = -0.16f });
        return kicker;
    }
}

/*
 * Sets up the player's and the computer's kicker as animated figures that run the same state
 * graph. Controller puts a kick clip into that graph, and Kicker builds the figure, its animator
 * and the component that goes with them. PenaltyPlayerController receives both animators.
 */
using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Content.App.Profile;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>The two kickers, who take turns on the same standing point.</summary>
sealed class Kickers
{
    /// <summary>
    /// These names are the triggers that lead out of the Watch state, so whoever reports the result
    /// has to set them by these constants.
    /// </summary>
    public const string Scored = "Scored", Missed = "Missed";

    public Kickers()
    {
        var profile = People.Profiles[Prefs.GetInt(PrefKeys.Picture)];
        Player = Kicker("Player", profile with { Kit = Kits.Away, Number = 10 }, PowerCatalogue.Plain.overrideAnimatonAnimator!, new PlayerData());
        Computer = Kicker("Opponent", Appearance.Player(8, Kits.Home, number: 7),
            Controller(RunUp.OnContact<AIPlayerData>(data => data.Shoot())), new AIPlayerData());
        // Both stand in the same place, so one has to be inactive; the player's kicker is the one
        // shown at first.
        Computer.Object.Active = false;
        new SceneObject("Kickers").Add(new PenaltyPlayerController { playerAnimator = Player, aIPlayerAnimator = Computer });
    }

    /// <summary>The run-up whose length sets the standing point.</summary>
    public static Motion RunUp => Kicks.RunUpPlaced;

    public Animator Player { get; }
    public Animator Computer { get; }

    /// <summary>
    /// Kick returns to no earlier state: it runs into Watch by itself, and Cheer and Despair have
    /// no way out within this graph.
    /// </summary>
    static AnimationController Moves { get; } = new AnimationController()
        .State("Ready", Idles.Rest, Go.To("Kick").On("Kick").Over(0.1f))
        .State("Kick", RunUp, Go.To("Watch").AtEnd().Over(0.3f))
        .State("Watch", Idles.Rest, Go.To("Cheer").On(Scored).Over(0.25f), Go.To("Despair").On(Missed).Over(0.4f))
        .State("Cheer", Reactions.Cheer)
        .State("Despair", Reactions.HandsOnHead);

    /// <summary>
    /// The name has to match the "Kick" state above; the other states keep their motions.
    /// </summary>
    public static AnimationController Controller(AnimationClip kick) => Moves.Overriding("Kick", kick);

    static Animator Kicker(string name, Appearance appearance, AnimationController controller, Component events)
    {
        var kicker = new SceneObject(name).With(events);
        _ = new Figure(kicker, appearance);
        // Root motion lets the run-up clip itself carry the kicker towards the ball.
        return kicker.Add(new Animator(controller) { AppliesRootMotion = true });
    }
}

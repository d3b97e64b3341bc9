/*
 * Picks the animator that ShootAI triggers for a kick, and keeps the player's kicker in step with
 * the current power. ShootAI's reset brings back the default power and PowerUI's selection brings
 * a chosen one; both go through Use.
 */
using Floodlight.Game.App.Powers;
using Floodlight.Game.Shooting.Penalty.Powers;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Shot;

/// <summary>Knows whose kicker is up, and gives the player's the run-up of the chosen power.</summary>
public sealed class PenaltyPlayerController : Component
{
    public static PenaltyPlayerController instance { get; private set; } = null!;

    public required Animator playerAnimator, aIPlayerAnimator;

    /// <summary>
    /// Null until the first reset or selection.
    /// </summary>
    public AbilitySO? selectedAbilitySO { get; private set; }

    public Animator GetAnimator() => PenaltyManager.instance.IsPlayerTurn() ? playerAnimator : aIPlayerAnimator;

    protected override void OnCreated() => instance = this;

    protected override void OnStarted()
    {
        ShootAI.shareAI.OnStateReset += (_, e) => Use(e.selectedAbilitySO);
        PowerUI.instance.OnPowerSelect += (_, e) =>
        {
            Use(e.selectedAbilitySO);
            playerAnimator.Object.Position += e.selectedAbilitySO.offsetFromStandingPoint;
        };
    }

    /// <summary>
    /// A power with no animator of its own leaves the controller that is already on.
    /// </summary>
    void Use(AbilitySO power) => (selectedAbilitySO, playerAnimator.Controller) = (power, power.overrideAnimatonAnimator ?? playerAnimator.Controller);
}

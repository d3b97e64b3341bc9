using Floodlight.Game.App.Powers;
using Floodlight.Game.Shooting.Penalty.Shot;
using Floodlight.Game.Shooting.Penalty.Turns;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.Shooting.Penalty.Powers;

/// <summary>The bar from which the player may pick one power for each kick.</summary>
public sealed class PowerUI : Component
{
    const int maximumNumberOfActivatedAbilities = 5;

    /// <summary>Up to this many powers keep the catalogue's order.</summary>
    const int MostInOrder = 3;

    public static PowerUI instance { get; private set; } = null!;

    /// <summary>Every power, with the template of its <see cref="PowerButton"/>.</summary>
    public required IReadOnlyList<(AbilitySO Power, Template Button)> powerButtonsList;

    public required SceneObject powersButtonContainer;

    /// <summary>Unlocks every power.</summary>
    public bool isTestMode;

    readonly List<PowerButton> activatedPowerButtonsList = [];

    public event EventHandler<OnPowerSelect_EventArgs>? OnPowerSelect;

    public void SelectPower(PowerButton chosen)
    {
        OnPowerSelect?.Invoke(this, new(chosen.buttonAssignAbility));
        SetClickable(false);
    }

    protected override void OnCreated() => instance ??= this;

    protected override void OnStarted()
    {
        PenaltyManager.instance.OnResetState += (_, _) => SetClickable(Object.Active = PenaltyManager.instance.IsPlayerTurn());

        // A power that was picked in mid-flight would change the speed of a shot that is already laid out.
        Shoot.EventShoot += () => SetClickable(false);
        if (isTestMode)
        {
            foreach (var (power, _) in powerButtonsList) Prefs.SetFlag(power.abilityName);
        }

        FillBar();
    }

    void FillBar()
    {
        var unlockedPowerButtonsList = powerButtonsList.Where(entry => Prefs.GetFlag(entry.Power.abilityName)).ToList();
        var atRandom = unlockedPowerButtonsList.Count > MostInOrder;
        while (unlockedPowerButtonsList.Count > 0 && activatedPowerButtonsList.Count < maximumNumberOfActivatedAbilities)
        {
            var entry = atRandom ? Dice.Pick(unlockedPowerButtonsList) : unlockedPowerButtonsList[0];
            unlockedPowerButtonsList.Remove(entry);
            activatedPowerButtonsList.Add(entry.Button.Copy(powersButtonContainer).Get<PowerButton>());
        }
    }

    void SetClickable(bool clickable) => activatedPowerButtonsList.ForEach(power => power.button.Interactable = clickable);

    public readonly record struct OnPowerSelect_EventArgs(AbilitySO selectedAbilitySO);
}

using System.Numerics;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Storage;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Powers;

/// <summary>One power of the penalty shoot-out: how the player's shot flies and looks while it is selected.</summary>
public sealed class AbilitySO
{
    /// <summary>Also the preference key that marks the power as unlocked.</summary>
    public required string abilityName;

    public required Sprite abilityImage;
    public float speedMultiplier = 1;
    public Vector3 offsetFromStandingPoint;
    public PathType pathType;
    public AnimationController? overrideAnimatonAnimator;

    /// <summary>Only the alpha is used, on the ball.</summary>
    public Color textureAlpha = Color.White;

    /// <summary>Refreshed from the preference key whenever the main menu loads.</summary>
    public bool isUnlocked;

    public PowerType powerType;
    public int price;
    public bool isFogShot;

    /// <summary>One line for the store.</summary>
    public string description = "";

    public void RefreshUnlock() => isUnlocked = Prefs.GetFlag(abilityName);
}

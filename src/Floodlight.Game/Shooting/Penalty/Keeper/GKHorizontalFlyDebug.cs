/*
 * Buttons, toggle and slider pass the player's input to the shared GoalKeeperHorizontalFly. In the
 * other direction, its static events, subscribed to on creation, move the slider and swap the
 * buttons when the reach or the control changes.
 */
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.Shooting.Penalty.Keeper;

/// <summary>The keeper's control panel: two step buttons while the player keeps goal, and the slider for his reach.</summary>
public sealed class GKHorizontalFlyDebug : Component
{
    public static GKHorizontalFlyDebug share { get; private set; } = null!;

    public Slider? _sliderGKDeltaDistance;
    public Text? _labelGKDeltaDistance;
    public SceneObject? _buttonGKLeft, _buttonGKRight, _buttonShoot;

    static GoalKeeperHorizontalFly Keeper => GoalKeeperHorizontalFly.share;

    /// <summary>
    /// Being the keeper means taking him from the AI, hence the negation.
    /// </summary>
    public void OnToggle_BeGoalKeeper(bool val) => Keeper.IsAIControl = !val;

    public void OnClick_GKMoveLeft() => Keeper.MoveGKToLeft();

    public void OnClick_GKMoveRight() => Keeper.MoveGKToRight();

    public void onValueChange_GKDeltaDistance(float val)
    {
        // The slider gives a share of the longest flight: 0.5 sets half of it, and values outside
        // 0 to 1 are clamped.
        Keeper._deltaDistance = Scalar.Clamp01(val) * GoalKeeperHorizontalFly.LongestFlight;
        _labelGKDeltaDistance?.Value = FormattableString.Invariant($"{Keeper._deltaDistance:0.0#}");
    }

    protected override void OnCreated()
    {
        share = this;
        GoalKeeperHorizontalFly.EventChangeFlyDistance += reach => _sliderGKDeltaDistance?.Value = reach;
        GoalKeeperHorizontalFly.EventChangeIsAIControl += isAIControl =>
        {
            // The step buttons show only while the player controls the keeper, and the shoot
            // button only while the AI does.
            _buttonGKLeft?.Active = !isAIControl;
            _buttonGKRight?.Active = !isAIControl;
            _buttonShoot?.Active = isAIControl;
        };
    }
}

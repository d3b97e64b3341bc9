/*
 * Score calls ShowIcon with the area and place of a goal. The icon object is reused for each goal,
 * and tweens scale it, fade its material in and out, and dim the score areas before hiding them.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;

namespace Floodlight.Game.Shooting.Penalty.Goal;

// Shows where a goal went in: an icon on the spot, and a flash of the score areas.
public sealed partial class GoalDetermine
{
    const float FlashAlpha = 50 / 255f;

    /// <summary>Their bounds are the score areas.</summary>
    public required MeshRenderer _areaTop, _areaLeft, _areaRight, _areaCornerLeft, _areaCornerRight;

    /// <summary>Disabled but for the flash. The top and the sides share one material, and the corners another.</summary>
    public required Renderer _effectTop, _effectLeft, _effectRight, _effectCornerLeft, _effectCornerRight;

    public required SceneObject _prefabGoalSuccess;
    public required Material _matCenter;
    public required Texture _centerNormal, _centerCritical;

    /// <summary>
    /// The first match wins, so a ball inside both the top and a corner box counts as Top; one
    /// inside none of them is Normal.
    /// </summary>
    Area AreaOf(Vector3 ball) =>
        _areaTop.Bounds.Contains(ball) ? Area.Top
        : _areaLeft.Bounds.Contains(ball) ? Area.Left
        : _areaRight.Bounds.Contains(ball) ? Area.Right
        : _areaCornerLeft.Bounds.Contains(ball) ? Area.CornerLeft
        : _areaCornerRight.Bounds.Contains(ball) ? Area.CornerRight
        : Area.Normal;

    void ShowIcon(Area area, Vector3 place)
    {
        var icon = _prefabGoalSuccess;
        (icon.Active, icon.Position, icon.LocalScale) = (true, place, new Vector3(0.6f, 0.6f, 1));
        icon.TweenScale(new Vector3(0.9f, 0.9f, 1), 1, Ease.Linear).Completed = () => icon.Active = false;

        _matCenter.Texture = area is Area.Normal or Area.None ? _centerNormal : _centerCritical;
        _matCenter.Alpha = 0.5f;
        // Alpha rises from 0.5 to 1 in the first half second, then the delayed tween takes it to 0
        // at one second, just as the scaling ends and hides the icon.
        _ = new Tween(icon, 0.5f, share => _matCenter.Alpha = float.Lerp(0.5f, 1, share)) { Ease = Ease.InCubic };
        _ = new Tween(icon, 0.5f, share => _matCenter.Alpha = 1 - share) { Ease = Ease.OutCubic, Delay = 0.5f };

        ShowAreas(true);
        // The fading tween waits half a second, so full flash alpha is set here; otherwise the
        // areas could start at the 0 left by the last flash.
        FadeAreas(0);
        _ = new Tween(Object, 1.5f, FadeAreas) { Ease = Ease.Linear, Delay = 0.5f, Completed = () => ShowAreas(false) };
    }

    void ShowAreas(bool shown) =>
        _effectTop.Enabled = _effectLeft.Enabled = _effectRight.Enabled = _effectCornerLeft.Enabled = _effectCornerRight.Enabled = shown;

    /// <summary>
    /// Two materials are enough, because the sides share the top's and the right corner shares the
    /// left's.
    /// </summary>
    void FadeAreas(float share) => _effectTop.Material.Alpha = _effectCornerLeft.Material.Alpha = FlashAlpha * (1 - share);
}

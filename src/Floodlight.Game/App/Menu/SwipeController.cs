using System.Numerics;
using Floodlight.Game.App.Helpers;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Controls;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Game.App.Menu;

/// <summary>The mode carousel: arrows and swipes move it a step at a time.</summary>
public sealed class SwipeController : Component, IDraggable
{
    /// <summary>A swipe must cross this fraction of the screen's width.</summary>
    const int ThresholdDivisor = 15;

    const float HintSeconds = 4;

    public int MaxMode;
    public Vector3 ModeStep;
    public required SceneObject modeSelectionRect;
    public float tweenTime;
    public Ease tweenType;
    public required Image[] barImage;
    public required Sprite barClosed, barOpen;

    /// <summary>Its looping motion hints at the swipe for a few seconds.</summary>
    public required SceneObject ModeAni;

    Vector3 targetPos;

    public int CurrentMode { get; private set; } = 1;

    /// <summary>In pixels. Follows the window, which can change size.</summary>
    static float dragThreshould => Screen.Width / ThresholdDivisor;

    public void Next() => Step(+1);

    public void Previous() => Step(-1);

    public void OnDragEnded(PointerEvent pointer) =>
        Step(MathF.Abs(pointer.Travel.X) <= dragThreshould ? 0 : pointer.Travel.X > 0 ? -1 : +1);

    protected override void OnCreated()
    {
        targetPos = modeSelectionRect.LocalPosition;
        ShowMarkers();
    }

    protected override void OnEnabled() => this.AfterWait(Wait.RealSeconds(HintSeconds), () => ModeAni.Get<Loop>().Enabled = false);

    void Step(int direction)
    {
        if (CurrentMode + direction < 1 || CurrentMode + direction > MaxMode) return;

        CurrentMode += direction;
        targetPos += ModeStep * direction;
        modeSelectionRect.StopTweens();
        modeSelectionRect.TweenLocalPosition(targetPos, tweenTime, tweenType).Completed = ShowMarkers;
    }

    void ShowMarkers()
    {
        for (var i = 0; i < barImage.Length; i++) barImage[i].Sprite = i == CurrentMode - 1 ? barOpen : barClosed;
    }
}

using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Platform.UI.Controls;

/// <summary>
/// A value set by dragging a knob from left to right, or by holding its first key to lower it and its second to raise it;
/// when not interactable, a gauge.
/// </summary>
public sealed class Slider : Control
{
    /// <summary>-1 while the lowering key is held, 1 while the raising one is, 0 for neither or both.</summary>
    int keyed;

    public Slider() => Bounce = 0;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<float>? Changed;

    /// <summary>Seconds of holding a key that move the knob from one end to the other.</summary>
    public float KeySweepSeconds { get; set => field = MathF.Max(0.01f, value); } = 2;

    public float Min { get; set; }
    public float Max { get; set; } = 1;

    public float Value
    {
        get => Scalar.Clamp(field, Min, Max);
        set
        {
            var previous = Value;
            field = float.IsNaN(value) ? Min : Scalar.Clamp(value, Min, Max);
            if (field != previous)
                Changed?.Invoke(field);
        }
    }

    /// <summary>Filled up to the value.</summary>
    public Image? Level { get; set; }

    public Box? Knob { get; set; }

    /// <summary>A gauge needs no listener.</summary>
    public override bool IsBound => Changed is not null || !Interactable || base.IsBound;

    internal override bool KeepsFinger => true;

    public Slider OnChange(Action<float> listener)
    {
        Changed += listener;
        return this;
    }

    public void RemoveListeners() => Changed = null;

    public override void Apply(ref Look look, double now)
    {
        base.Apply(ref look, now);
        var share = Scalar.InverseLerp(Min, Max, Value);
        Level?.FillAmount = share;
        Knob?.Anchor = new(share, 0.5f);
    }

    internal override void Follow(in PointerEvent pointer)
    {
        var (placed, rim) = (Box.Placed, (Knob?.Slot.Width ?? 0) / 2);
        Value = Scalar.Lerp(Min, Max, Scalar.InverseLerp(rim, placed.Size.X - rim, placed.ToLocal(pointer.Position).X));
    }

    protected override void OnFrame()
    {
        if (keyed != 0)
            Value += keyed * (Max - Min) / KeySweepSeconds * Time.RealDelta;
    }

    private protected override void OnPressed(in PointerEvent pointer)
    {
        if (pointer.Key == Key.None)
            Follow(pointer);
        else
            keyed += WayOf(pointer.Key);
    }

    private protected override void OnReleased(in PointerEvent pointer) => keyed -= WayOf(pointer.Key);

    int WayOf(Key key) => key == Key.None ? 0 : Array.IndexOf(Keys, key) == 0 ? -1 : 1;
}

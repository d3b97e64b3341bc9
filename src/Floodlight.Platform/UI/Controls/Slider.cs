using Floodlight.Platform.Maths;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Motion;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Platform.UI.Controls;

/// <summary>A value set by dragging a knob from left to right; when not interactable, a gauge.</summary>
public sealed class Slider : Control
{
    public Slider() => Bounce = 0;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<float>? Changed;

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

    private protected override void OnPressed(in PointerEvent pointer) => Follow(pointer);
}

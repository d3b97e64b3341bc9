using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.UI.Controls;

/// <summary>A control that clicks when a finger lands and lifts on it.</summary>
public sealed class Button : Control
{
    internal override bool Clicks => true;

    public event Action? Clicked;

    public override bool IsBound => Clicked is not null || base.IsBound;

    /// <summary>Adds listeners, which run in order.</summary>
    public Button OnClick(params ReadOnlySpan<Action> listeners)
    {
        foreach (var listener in listeners)
            Clicked += listener;
        return this;
    }

    public void RemoveListeners() => Clicked = null;

    private protected override void OnClicked()
    {
        Clicked?.Invoke();
        World.Current.Ui.ReportClick(this);
    }
}

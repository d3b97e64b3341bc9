using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.UI.Controls;

/// <summary>A control that each click turns on or off.</summary>
public sealed class Toggle : Control
{
    internal override bool Clicks => true;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            ShowMarks();
            if (value)
                Group?.Choose(this);
            Changed?.Invoke(value);
        }
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field = value;
            if (IsOn)
                value?.Choose(this);
        }
    }

    /// <summary>Shown while it is on.</summary>
    public SceneObject? OnMark { get; set { field = value; ShowMarks(); } }

    /// <summary>Shown while it is off.</summary>
    public SceneObject? OffMark { get; set { field = value; ShowMarks(); } }

    public override bool IsBound => Changed is not null || base.IsBound;

    public Toggle OnChange(Action<bool> listener)
    {
        Changed += listener;
        return this;
    }

    public void RemoveListeners() => Changed = null;

    private protected override void OnClicked()
    {
        IsOn = Group is not null || !IsOn;
        World.Current.Ui.ReportClick(this);
    }

    void ShowMarks()
    {
        OnMark?.Active = IsOn;
        OffMark?.Active = !IsOn;
    }
}

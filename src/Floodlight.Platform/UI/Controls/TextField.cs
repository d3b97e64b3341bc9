using System.Globalization;
using Floodlight.Platform.Hosting;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;

namespace Floodlight.Platform.UI.Controls;

/// <summary>A line that the player types, after a click on it.</summary>
public sealed class TextField : Control
{
    public TextField() => Bounce = 0;

    /// <summary>Raised on every change, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter or Esc, or clicked elsewhere.</summary>
    public event Action<string>? Finished;

    public string Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Show();
            Changed?.Invoke(value);
        }
    } = "";

    public const int DefaultMaxLength = 16;

    /// <summary>Counts what the eye takes for one character, however it is encoded.</summary>
    public int MaxLength { get; set; } = DefaultMaxLength;

    public Text? Label { get; set; }

    /// <summary>Shown while it is empty and not in use.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>Rules may read the value whenever they like.</summary>
    public override bool IsBound => true;

    bool IsFocused => World.Current.Ui.Focused == this;

    internal void Append(string typed)
    {
        var joined = new StringInfo(Value + string.Concat(typed.Where(letter => !char.IsControl(letter))));
        Value = joined.LengthInTextElements > MaxLength ? joined.SubstringByTextElements(0, MaxLength) : joined.String;
    }

    internal void Edit(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            World.Current.Ui.Focused = null;
        else if (key == Key.Backspace && Value != "")
            Value = Value[..StringInfo.ParseCombiningCharacters(Value)[^1]];
    }

    internal void Finish()
    {
        Show();
        Finished?.Invoke(Value);
    }

    protected override void OnEnabled()
    {
        if (IsFocused)
            World.Current.Ui.Focused = null;
    }

    private protected override void OnClicked()
    {
        World.Current.Ui.Focused = this;
        Show();
    }

    void Show()
    {
        Label?.Value = Value;
        Label?.ShowsCaret = IsFocused;
        Placeholder?.Active = Value == "" && !IsFocused;
    }
}

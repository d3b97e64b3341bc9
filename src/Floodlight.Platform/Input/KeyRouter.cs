using Floodlight.Platform.Hosting;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Controls;
namespace Floodlight.Platform.Input;

/// <summary>Sends each key to the text entry in use, to its on-screen control as a finger, or else straight to the game.</summary>
sealed class KeyRouter(World world, PointerRouter pointers, ButtonSet<Key> seenByGame)
{
    readonly HashSet<Key> down = [];

    /// <summary>Held keys that belong to a control, whether or not they are on it just now.</summary>
    readonly List<Key> claimed = [];

    UiSystem Ui => world.Ui;

    public bool IsDown(Key key) => down.Contains(key);

    public void Down(Key key)
    {
        var isRepeat = !down.Add(key);
        if (Ui.Focused is { } field && !world.InBackground)
            field.Edit(key);
        else if (!isRepeat)
            Route(key);
    }

    public void Up(Key key)
    {
        down.Remove(key);
        claimed.Remove(key);
        seenByGame.Release(key);
        pointers.LiftKey(FingerOf(key));
    }

    public void Type(string text)
    {
        if (!world.InBackground)
            Ui.Focused?.Append(text);
    }

    public void LetGo()
    {
        foreach (var key in down)
            seenByGame.Release(key);
        down.Clear();
        claimed.Clear();
    }

    /// <summary>A direction held through a kick-off takes the stick again as soon as it is back.</summary>
    public void FollowControls()
    {
        foreach (var key in claimed)
        {
            if (pointers.IsDown(FingerOf(key)))
                continue;
            seenByGame.Release(key);
            if (Ui.ControlFor(key) is { TakesHeldKeys: true } control)
                PutOn(control, key);
        }
    }

    void Route(Key key)
    {
        if (Ui.ControlFor(key) is { } control)
        {
            claimed.Add(key);
            PutOn(control, key);
        }
        else if (world.InBackground)
            return;
        else if (Scene.FindAll<Control>(inactiveToo: true).Any(hidden => hidden.Keys.Contains(key)))
            claimed.Add(key);
        else
            seenByGame.Press(key);
    }

    void PutOn(Control control, Key key)
    {
        if (!world.InBackground)
            seenByGame.Press(key);
        pointers.LandKey(FingerOf(key), key, control);
    }

    static int FingerOf(Key key) => -(int)key;
}

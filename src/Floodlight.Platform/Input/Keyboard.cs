using Floodlight.Platform.Hosting;

namespace Floodlight.Platform.Input;

/// <summary>The keys. One that belongs to an on-screen control reads as up while that control is hidden or covered.</summary>
public static class Keyboard
{
    /// <summary>Any key or finger went down in this frame.</summary>
    public static bool AnyPressed => World.Current.Input.AnyPressed;

    public static bool Held(Key key) => World.Current.Input.Keys.Held(key);

    public static bool Pressed(Key key) => World.Current.Input.Keys.Pressed(key);

    public static bool Released(Key key) => World.Current.Input.Keys.Released(key);
}

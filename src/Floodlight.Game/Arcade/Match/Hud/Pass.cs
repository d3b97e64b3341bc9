using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>Latches a pass, for a pad that has its pass on "Fire2". The ball reads that as shoot, so the two must not share a pad.</summary>
public sealed class Pass : Component
{
    public required Ball Ball;

    protected override void OnAfterFrame()
    {
        if (Pad.Pressed("Fire2")) Ball.pressiPhonePassButton = true;
    }
}

using Floodlight.Game.Arcade.Match.Actors;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Hud;

/// <summary>Latches a shot, for a pad that has its shot on "Fire1". The ball reads that as pass, so the two must not share a pad.</summary>
public sealed class Shoot : Component
{
    public required Ball Ball;

    protected override void OnFrame()
    {
        if (Pad.Pressed("Fire1")) Ball.pressiPhoneShootButton = true;
        if (Pad.Released("Fire1")) (Ball.pressiPhoneShootButtonEnded, Ball.pressiPhoneShootButton) = (true, false);
    }
}

/*
 * Draws the power and stamina bars above a footballer's head. DrawBars chooses which are due and
 * how long they are, and DrawBar projects a point over the head to the screen. The power bar is
 * more than display, since FollowButtons reads barPosition to choose the kind of shot.
 */
using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Timing;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.Arcade.Match.Actors;

// The bars over his head. Sizes are in canvas units.
public sealed partial class Player
{
    const int FullBar = 63, PowerShotBar = 32, BarGrowthPerSecond = 128;
    const float BarLeft = 30, PowerBarHeight = 10, StaminaBarHeight = 4, StaminaBarWidth = 64;

    /// <summary>Metres over his head.</summary>
    const float PowerBarRise = 0.8f, StaminaBarRise = 1;

    static readonly Color Fresh = new(0, 1, 0), Flagging = new(1, 235 / 255f, 4 / 255f), Spent = new(1, 0, 0);

    public Sprite? barTexture, barStaminaTexture;

    /// <summary>The length of the power bar.</summary>
    public int barPosition;

    void DrawBars()
    {
        var isSteered = Ball.inputPlayer == Object;
        if (HasBall && isSteered && Ball.timeShootButtonPressed > 0)
        {
            DrawBar(PowerBarRise, barPosition, PowerBarHeight, Color.White, barTexture);
            // Holding for 0.2 seconds gives 25 units, and 0.5 gives 64, cut to 63. The bar was
            // drawn first, so it shows the length from the frame before.
            barPosition = Math.Min((int)(Ball.timeShootButtonPressed * BarGrowthPerSecond), FullBar);
        }

        if (!HasBall && !isSteered) return;
        var color = stamina >= 0.7f ? Fresh : stamina >= 0.4f ? Flagging : Spent;
        // A stamina of 0.65 gives 41 units in the middle colour.
        DrawBar(StaminaBarRise, MathF.Floor(stamina * StaminaBarWidth), StaminaBarHeight, color, barStaminaTexture);
    }

    void DrawBar(float rise, float width, float height, Color tint, Sprite? picture)
    {
        if (coreGame.end || Time.Delta == 0) return;

        var top = coreGame.Object.Get<Camera>().DrawnToScreen((headTransform ?? Object).Position + Vector3.Up * rise);
        var unit = Ui.Scale;
        // A point behind the camera is not drawn.
        if (top.Z > 0) Ui.Draw(new(top.X - BarLeft * unit, top.Y - height * unit, width * unit, height * unit), tint, picture);
    }
}

/*
 * Puts the match's touch controls in one group on the canvas, tying each button to its MatchPad
 * control, a keyboard key and a slot of its own.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Input;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;

namespace Floodlight.Content.MatchEngine.Field;

/// <summary>The stick and the four buttons.</summary>
public static class MatchControls
{
    public static Box Build(Canvas canvas)
    {
        var controls = canvas.Group("Match controls");
        controls.Stick();
        controls.ActionButton(MatchPad.Shoot, "Shoot", Icons.Shoot, Key.X, slot: 0);
        controls.ActionButton(MatchPad.ShortPassOrPress, "Pass / Press", Icons.Pass, Key.Z, slot: 1);
        controls.ActionButton(MatchPad.LongPass, "Long pass", Icons.LongPass, Key.C, slot: 2);
        controls.ActionButton(MatchPad.Sprint, "Sprint", Icons.Sprint, Key.Shift, slot: 3);
        // Returning the group lets the caller handle the stick and buttons as one.
        return controls;
    }
}

/*
 * Sets a live stadium, a ball and two identical footballers before the menu's camera, and leaves
 * the rest to MenuPlayerFadeControl.
 */
using Floodlight.Art.Figures;
using Floodlight.Art.Motions;
using Floodlight.Game.App.Selection;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.App.Backdrops;

/// <summary>Beside the level grids: a footballer who goes through the kits of the eight teams.</summary>
static class GridBackdrop
{
    public static void Build()
    {
        LiveStadium.Build();
        var set = new MenuSet(spot: new(6, 0, 20), yaw: -20, eye: new(-1.85f, 1.05f, -4.3f), pitch: 1);
        MenuSet.Ball(set.Root, new(-0.1f, 0.11f, -0.5f));
        // Both models stand on the same spot with the same turn, so they overlap. The first
        // carries the control, and the second is handed to it as backGuy.
        Model(set).Add(new MenuPlayerFadeControl { backGuy = Model(set) });
    }

    static SceneObject Model(MenuSet set)
    {
        var model = set.Mark("Model", 0, turn: 23);
        _ = new Figure(model, Appearance.Player(5, Kits.Of("Argentina"), 7), FigureLayout.Joined);
        return model.With(new ClipPlayer(Idles.HandsOnHips) { PlaysWhenEnabled = Idles.HandsOnHips.Name });
    }
}

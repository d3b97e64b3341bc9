/*
 * Checks the interface kit without running the game: sample screens are built on a bare Stage at
 * several window sizes, keys are posted to a pause button and a dialog, and the drawings are
 * painted. The samples and most drawings are found through their catalogues, so a new entry is
 * tested without a change here.
 */
using Floodlight.Art.Interface;
using Floodlight.Content.Kit;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI;
using Floodlight.Platform.UI.Layout;
using Floodlight.Platform.UI.Visuals;
using Floodlight.Rehearsal.Gallery;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Content.Kit;

public sealed class KitTests
{
    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(3440, 1440)]
    public void EverySampleScreenFitsTheWindowWithItsControlsInReach(int width, int height)
    {
        foreach (var build in KitSamples.All.Values)
        {
            // A new stage for each sample keeps the controls of one screen out of the checks on
            // the next.
            using var stage = new Stage();
            stage.World.Display.Size = new(width, height);
            build(Canvases.New());
            stage.Wait(1);

            var window = new Rect(0, 0, width, height);
            // A sample without a Page has no room set aside for a banner, and the default
            // rectangle is empty.
            var banner = Scene.Find<Page>()?.BannerRoom.ScreenRect ?? default;
            Assert.All(stage.World.Ui.Texts(), text => Assert.False(text.IsCutShort, text.Value));
            Assert.All(stage.World.Ui.Controls().Where(control => control.List is null), control => Assert.True(
                control.TapPoint is not null && window.Contains(control.Area.Max) && !control.Area.Overlaps(banner), control.Name));
        }
    }

    [Fact]
    public void ADialogTakesTheKeysFromTheScreenBeneathAndEveryClickReachesTheSoundHook()
    {
        using var stage = new Stage();
        var canvas = Canvases.New();
        var pause = canvas.PauseButton();
        var dialog = canvas.Dialog("Paused").Hidden();
        pause.OnClick(() => dialog.Object.Active = true);
        dialog.MainButton("Resume", Key.Escape).OnClick(() => dialog.Object.Active = false);
        List<string> clicks = [];
        Ui.Clicked += control => clicks.Add(control.Object.Name);

        // Pause and Resume share Escape, so a key must reach only the upper one. The first Enter
        // finds no dialog and clicks nothing; the Escapes then click Pause, Resume and Pause; the
        // last Enter clicks Resume, the main button of the open dialog. Five keys thus give four
        // clicks.
        foreach (var key in new[] { Key.Enter, Key.Escape, Key.Escape, Key.Escape, Key.Enter })
        {
            stage.World.Input.Post(InputEvent.KeyDown(key));
            stage.World.Input.Post(InputEvent.KeyUp(key));
            stage.Wait(0.5f);
        }

        Assert.Equal(["Pause", "Resume", "Pause", "Resume"], clicks);
    }

    [Fact]
    public void EveryDrawingPaintsSomething()
    {
        Type[] catalogues = [typeof(Icons), typeof(Pictures), typeof(Plates), typeof(Posters), typeof(Logo)];
        // Each public property of these types has to be a static one that returns a Sprite, or
        // this line throws.
        var sprites = catalogues.SelectMany(type => type.GetProperties()).Select(property => (Sprite)property.GetValue(null)!);

        // One non-zero byte in the 32 by 32 picture is enough to pass; a wholly blank one fails
        // under its sprite's name.
        Assert.All(sprites.Concat(Flags.All).Concat(Flags.Countries.Select(Crests.OfCountry)),
            sprite => Assert.True(sprite.At(32, 32).Pixels.ContainsAnyExcept((byte)0), sprite.Name));
    }
}

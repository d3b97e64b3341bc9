/*
 * Puts the saved ball choice on the football once at start and, when ChangeCountryEnv is called,
 * gives the saved kicker's material to the objects tagged Flag; an empty material array skips its
 * part.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Shooting.Challenge.Levels;

/// <summary>Dresses the ball in the chosen skin, and the flags of the ground in the chosen kicker's colours.</summary>
public sealed class Flags : Component
{
    public Material[] ballMaterial = [];
    public required Renderer FootballMesh;
    public Material[] texture = [];
    public Color color = Color.White;

    public void ChangeCountryEnv()
    {
        if (texture.Length == 0) return;

        // A saved index outside the array falls to its nearest end: with three materials, 7 picks
        // index 2.
        var chosen = texture[Math.Clamp(save_data.instance.SelectedPlayer, 0, texture.Length - 1)];
        chosen.Color = color;
        foreach (var flag in Scene.FindAllTagged("Flag"))
            if (flag.Find<Renderer>() is { } renderer) renderer.Material = chosen;
    }

    protected override void OnStarted()
    {
        if (ballMaterial.Length > 0) FootballMesh.Material = ballMaterial[Math.Clamp(save_data.instance.SelectedFootball, 0, ballMaterial.Length - 1)];
    }
}

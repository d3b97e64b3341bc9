using System.Numerics;
using Floodlight.Platform.Graphics;
using Floodlight.Rehearsal.Checks;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Looks;

/// <summary>
/// Pictures of a play scene on one ground and in one window, at each moment of its play. The seed, the window and the
/// frame step are fixed, so that the same take gives the same frames each time.
/// </summary>
/// <param name="Ground">Where and in what light it is played, as in "Estadio del Sol, night".</param>
/// <param name="Choose">Stores the player's choice of ground before the scene opens.</param>
/// <param name="ToResult">Whether the take plays on to the scene's result screen, where the scene has a way there.</param>
/// <param name="ResultAlone">Whether only the result is photographed, where the kick-off and mid-play are another take's.</param>
public sealed record PlayTake(PlayScene Play, string Ground, Vector2 Size, Action? Choose = null, bool ToResult = true, bool ResultAlone = false)
{
    public const int Seed = 1;

    /// <summary>Window pixels to a thumbnail's cell: a ball, a footballer's body and a digit of the score bar each fill a few.</summary>
    public const int CellPixels = 8;

    public static readonly Vector2 Wide = new(1280, 720), Tall = new(576, 1024);

    public string Shape => Size.X > Size.Y ? "16x9" : "9x16";

    /// <summary>The name of a moment's picture, which its reference file bears.</summary>
    public string Id(string moment) => $"{Play.Title}, {Ground}, {Shape}, {moment}";

    /// <summary>Plays the take through in the window, by input, and photographs each moment.</summary>
    /// <param name="faults">What a player did not see, or a moment that was not reached.</param>
    public Dictionary<string, Texture> Shoot(Setup setup, List<string> faults)
    {
        using var game = new Driver(setup with { Scene = Play.Opening, Seed = Seed, Size = Size, InWindow = true, DrawsAsItPlays = false });
        Choose?.Invoke();
        Dictionary<string, Texture> pictures = [];
        faults.AddRange(OnScreenCheck.Run(game, ToResult ? Play : Play with { ToResult = null }, moment =>
        {
            if (!ResultAlone || moment == PlayScene.Result) pictures[moment] = game.Photograph();
        }));
        return pictures;
    }
}

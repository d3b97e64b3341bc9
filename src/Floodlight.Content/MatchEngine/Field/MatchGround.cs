using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Content.MatchEngine.Actors;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Flow.Ambience;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.MatchEngine.Field;

/// <summary>The stadium of an 11-a-side scene, and the volumes beyond its lines.</summary>
public static class MatchGround
{
    public const string GroundLayer = "Ground";
    public const string LinesLayer = "Lines";

    /// <summary>Metres past a line at which a volume begins: the ball touches it once all of it has crossed.</summary>
    public const float OverTheLine = 2 * MatchBall.Radius;

    /// <summary>Metres that a volume reaches outwards and up: past the stands, so that a ball lodged there keeps its crossing.</summary>
    public const float Beyond = 300;

    public static PitchSize Size => PitchSize.Regulation;

    public static Venue Build(int stadium = 0, Weather weather = Weather.Day)
    {
        var venue = Stadiums.Build(stadium, weather, Size);
        (venue.Floor.Layer, venue.Floor.Tag) = (GroundLayer, GroundLayer);

        // A dead ball stays by the boards.
        foreach (var board in venue.Barriers.FindAllBelow<Collider>()) board.Surface = Surface.Net;
        foreach (var goal in venue.Goals)
        {
            goal.LeftPost.Tag = goal.RightPost.Tag = goal.Crossbar.Tag = MatchSounds.PostTag;
            goal.Net.Object.Tag = MatchSounds.NetTag;
        }

        foreach (var layer in (string[])[LinesLayer, Globals.GoalTriggerLayer, Globals.EighteenAreaLayerMask])
            Dynamics.Ignore(layer, Globals.PlayerLayer);
        return venue;
    }

    /// <param name="side">-1 or 1, along x.</param>
    public static ThrowInTrigger TouchLine(SceneObject parent, int side)
    {
        var (near, end) = (Size.Half.X + OverTheLine, Size.Half.Y + OverTheLine);
        return Volume(parent, "Touch line", LinesLayer, new(side * near, -1, -end), new(side * (near + Beyond), Beyond, end))
            .Add(new ThrowInTrigger());
    }

    /// <summary>A trigger box between two corners in its parent's space.</summary>
    public static SceneObject Volume(SceneObject parent, string name, Layer layer, Vector3 corner, Vector3 opposite) =>
        new SceneObject(name, parent) { Layer = layer }.With(
            new BoxCollider { IsTrigger = true, Centre = (corner + opposite) / 2, Size = Vector3.Abs(opposite - corner) });
}

using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Grounds.Surfaces;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Content.App.Teams;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Props;
using Floodlight.Platform.Audio;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Arcade.Match;

/// <summary>A pitch boarded on all four sides, so that the ball is always in play. The user attacks towards +z.</summary>
public sealed class Rink
{
    /// <summary>Metres. The walls are far higher than any shot and too thick for a ball to be shoved through.</summary>
    const float WallHeight = 30, WallThickness = 10;
    const float BoardScrollSpeed = 0.012f;

    /// <summary>A little over regulation, as most shots rise.</summary>
    public static readonly GoalSize GoalSize = new(8, 2.8f, 2);

    public static readonly PitchSize MatchPitch = new(68, 42) { Goal = GoalSize, MarkingScale = 0.65f, SideMargin = 0.8f, EndMargin = 3 };

    /// <summary>Where the fixed wide camera looks.</summary>
    public static readonly Vector3 MatchCentre = new(-3, 0, 16.2f);

    static readonly Surface Boarding = new(0.9f, 0.3f);

    public Rink(Venue venue, Vector3 centre)
    {
        Venue = venue;
        venue.Root.Position = centre;
        venue.Floor.Layer = FloorLayer;
        Dynamics.Ignore(FloorLayer, PeopleLayer);

        venue.Barriers.Active = false;
        EndBoards.Show(venue);
        venue.Root.Add(new Scroll { _mat = venue.Boards.Material, speed = BoardScrollSpeed });
        var walls = Sounding(venue.Root.AddChild("Walls"), PitchSounds.Board);
        var (half, length) = (venue.Pitch.HalfToBoards, venue.Pitch.Length + 2 * WallThickness);
        foreach (var side in (float[])[-1, 1])
            walls.Add(Wall(new(side * (half.X + WallThickness / 2), 0, 0), WallThickness, length));
        foreach (var goal in venue.Goals) CloseEnd(goal, half.X);
    }

    public static Layer PeopleLayer => "Footballers";

    public Venue Venue { get; }

    public SceneObject CentreSpot => Venue.Root;

    static Layer FloorLayer => "Turf";

    /// <summary>The stadium and weather that were chosen for the match.</summary>
    public static Rink OfChosenStadium() => new(Stadiums.Build(HomeGrounds.ChosenIndex, HomeGrounds.ChosenWeather, MatchPitch), MatchCentre);

    /// <summary>A point on the grass, so many metres across and along from the centre spot.</summary>
    public Vector3 Spot(float across, float along) => CentreSpot.Position + new Vector3(across, 0, along);

    /// <summary>A point so many metres out from a goal's line, facing the pitch.</summary>
    public static SceneObject Before(Goalmouth goal, string name, float metres)
    {
        var point = goal.Root.AddChild(name, Vector3.Back * metres);
        point.LocalEulerAngles = new(0, 180, 0);
        return point;
    }

    /// <summary>A trigger, facing the pitch, that a ball reaches once the whole of it is over the line.</summary>
    public static SceneObject Mouth(Goalmouth goal)
    {
        var depth = GoalSize.Depth - 2 * MatchBall.Radius;
        return Before(goal, "Goal trigger", depth / 2 - GoalSize.Depth)
            .With(new BoxCollider { IsTrigger = true, Size = new(GoalSize.Width, 2 * GoalSize.Height, depth) });
    }

    static void CloseEnd(Goalmouth goal, float halfWidth)
    {
        var (post, face) = (GoalSize.Width / 2 + 0.15f, EndBoards.Setback + WallThickness / 2);
        var walls = Sounding(goal.Root.AddChild("End walls"), PitchSounds.Board);
        foreach (var side in (float[])[-1, 1]) walls.Add(Wall(new(side * (post + halfWidth), 0, face), 2 * halfWidth, WallThickness));
        walls.Add(Wall(new(0, 0, GoalSize.Depth + 0.05f + WallThickness / 2), 2 * post, WallThickness));

        // A shot over the bar springs back into play, and so never comes to rest on the net.
        var overBar = Wall(new(0, GoalSize.Height + 0.15f + WallHeight / 2, face), 2 * post, WallThickness);
        overBar.Surface = Surface.Soft;
        goal.Root.AddChild("Catch net").With(overBar, new SpringCollider());

        Sounding(goal.Net.Object, PitchSounds.Net);
        foreach (var bar in (SceneObject[])[goal.LeftPost, goal.RightPost, goal.Crossbar]) Sounding(bar, PitchSounds.Post);
    }

    static BoxCollider Wall(Vector3 centre, float width, float depth) =>
        new() { Centre = centre, Size = new(width, WallHeight, depth), Surface = Boarding };

    static SceneObject Sounding(SceneObject scenery, SoundClip hit)
    {
        scenery.Tag = ArcadeTags.Scenery;
        return scenery.With(new MaterialSound { clip = hit, source = SceneServices.Speaker(scenery, hit) });
    }
}

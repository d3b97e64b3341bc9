using System.Numerics;
using Floodlight.Art.Interface;
using Floodlight.Content.MatchEngine.Actors;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Teams;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.MatchEngine.Field;

/// <summary>One side of an 11-a-side scene, with its goal, spots, regions and eleven players.</summary>
public static class MatchSides
{
    const float SpotSpacing = 6;

    /// <summary>Out of every camera's sight, until the first kick-off puts them on the pitch.</summary>
    static readonly Vector3 DressingRoom = new(0, 0, -2000);

    /// <summary>Both sides, which stay inactive until a match is set up. Home attacks along z, and is the user's.</summary>
    public static (Team_T Home, Team_T Away) Build(SceneObject root)
    {
        var (home, away) = (Side(root, "Home", yaw: 0, Theme.Gold), Side(root, "Away", yaw: 180, Theme.Red));
        (home.Opponent, away.Opponent, home.IsUserControlled) = (away, home, true);
        return (home, away);
    }

    static Team_T Side(SceneObject root, string name, float yaw, Color marker)
    {
        // Everything here is laid out for a side that attacks along z.
        var end = new SceneObject($"{name} end", root) { LocalEulerAngles = new(0, yaw, 0) };
        var (half, goal) = (MatchGround.Size.Half, MatchGoals.Build(end));
        var side = new SceneObject(name, end) { Active = false };
        var team = side.Add(new Team_T
        {
            Goal = goal,
            CornerGoalKickTriggers = MatchGoals.GoalLine(goal),
            PitchRegions = new(
                CornerKickDefendRegion: Region(side, "Back at a corner", new(0, 0, 4), halfWidth: 14, halfDepth: 3),
                CornerKickSupportRegion: Region(side, "Up at a corner", new(0, 0, half.Y - 11.5f), halfWidth: 12, halfDepth: 6)),
            LeftSideCornerKickSpot = side.AddChild("Left corner", new(0.4f - half.X, 0, half.Y - 0.4f)),
            RightSideCornerKickSpot = side.AddChild("Right corner", new(half.X - 0.4f, 0, half.Y - 0.4f)),
            LeftSideGoalKickSpot = side.AddChild("Left goal kick", new(-5, 0, 5.3f - half.Y)),
            RightSideGoalKickSpot = side.AddChild("Right goal kick", new(5, 0, 5.3f - half.Y)),
            KickOffRefDirection = new SceneObject("Kick-off facing", side) { LocalEulerAngles = new(0, 180, 0) },
            PlayerSupportSpots = SupportSpots(side),
            RootFormations = side.AddChild("Formation"),
            RootPlayers = side.AddChild("Players"),
        });
        side.Add(new TeamFSM());
        team.CornerGoalKickTriggers._owner = team;
        for (var i = 0; i < 11; i++)
        {
            var player = Footballers.Build(team.RootPlayers, i == 0 ? PlayerTypes.Goalkeeper : PlayerTypes.InFieldPlayer, marker);
            player.Object.LocalPosition = DressingRoom + Vector3.Right * i;
        }

        return team;
    }

    /// <summary>A player takes the first that suits him, so they run from the opponents' end backwards.</summary>
    public static SceneObject SupportSpots(SceneObject parent)
    {
        var spots = parent.AddChild("Support spots");
        foreach (var point in Grid(30, 48, SpotSpacing)) spots.AddChild("Spot", point).Add(new SupportSpot());
        return spots;
    }

    static SceneObject Region(SceneObject parent, string name, Vector3 centre, float halfWidth, float halfDepth) =>
        parent.AddChild(name, centre).With(new MeshRenderer(Mesh.OfPoints([.. Grid(halfWidth, halfDepth, 1)]), new Material()) { Enabled = false });

    static IEnumerable<Vector3> Grid(float halfWidth, float halfDepth, float spacing)
    {
        for (var z = halfDepth; z >= -halfDepth; z -= spacing)
        {
            for (var x = -halfWidth; x <= halfWidth; x += spacing) yield return new(x, 0, z);
        }
    }
}

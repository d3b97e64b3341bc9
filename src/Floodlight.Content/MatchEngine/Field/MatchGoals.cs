using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Game.MatchEngine.Core.Field;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using static Floodlight.Content.MatchEngine.Field.MatchGround;

namespace Floodlight.Content.MatchEngine.Field;

/// <summary>A goal as the rules know it. The posts and net belong to the stadium, and stay put when the teams change ends.</summary>
public static class MatchGoals
{
    /// <summary>Metres to either side within which shots are aimed: wider than the posts, so that some go wide or hit them.</summary>
    const float AimedWidth = 4.3f;

    /// <summary>Metres kept between the net and the volumes on either side of it.</summary>
    const float NetRoom = 0.2f;

    const float AreaDepth = 16.5f, AreaHalfWidth = 20.16f;

    static GoalSize Frame => GoalSize.Regulation;

    /// <summary>At the -z end of its parent.</summary>
    public static Goal_T Build(SceneObject parent)
    {
        var goal = parent.AddChild("Goal", Vector3.Back * Size.Half.Y);
        var inside = Frame.Width / 2 - NetRoom;
        var area = Volume(goal, "Penalty area", Globals.EighteenAreaLayerMask, new(-AreaHalfWidth, -1, 0), new(AreaHalfWidth, 0.2f, AreaDepth))
            .Add(new EighteenArea());
        return area.Goal = goal.Add(new Goal_T
        {
            EighteenArea = area,
            GoalLineReference = goal.AddChild("Goal line"),
            _shotTargetReferencePoint = goal.AddChild("Shot target"),
            _goalMouth = new(Corner(-1, 0), Corner(1, 0), Corner(-1, Frame.Height), Corner(1, Frame.Height)),
            _goalTrigger = Volume(goal, "Inside", Globals.GoalTriggerLayer,
                new(-inside, -1, -OverTheLine), new(inside, Frame.Height - NetRoom, NetRoom - Frame.Depth)).Add(new GoalTrigger()),
        });

        SceneObject Corner(int side, float height) => goal.AddChild("Corner", new(side * AimedWidth, height, 0));
    }

    /// <summary>The volumes beside and above a goal.</summary>
    public static CornerGoalKickTriggers GoalLine(Goal_T goal)
    {
        var (post, far) = (Frame.Width / 2 + NetRoom, Size.Half.X + Beyond);
        return goal.Object.Add(new CornerGoalKickTriggers
        {
            LeftCornerGoalKickTrigger = Behind(-far, -post, -1),
            RightCornerGoalKickTrigger = Behind(post, far, -1),
            CentralCornerGoalKickTrigger = Behind(-post, post, Frame.Height + NetRoom),
        });

        CornerGoalKickTrigger Behind(float from, float to, float above) =>
            Volume(goal.Object, "Behind the line", LinesLayer, new(from, above, -OverTheLine), new(to, Beyond, -Beyond)).Add(new CornerGoalKickTrigger());
    }
}

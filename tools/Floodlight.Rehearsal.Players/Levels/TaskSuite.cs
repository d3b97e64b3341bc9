using System.Globalization;
using System.Numerics;
using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Game.Arcade.Match;
using Floodlight.Game.Arcade.Match.Tasks;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>The five training tasks of the arcade match.</summary>
public sealed class TaskSuite : ILevelSuite
{
    /// <summary>Seconds before a try is given up, and for a footballer to come under the stick after OK.</summary>
    const float Patience = 60, Settling = 0.7f;

    public string Mode => "tasks";

    public IReadOnlyList<string> Levels { get; } =
    [
        .. Enumerable.Range(TaskNumbers.First, TaskNumbers.Last - TaskNumbers.First + 1).Select(task => task.ToString(CultureInfo.InvariantCulture)),
    ];

    public void Open(Driver driver, string level)
    {
        driver.Restart(SceneNames.TrainingTasks);
        MainMenu.Selected_Level_No = int.Parse(level, CultureInfo.InvariantCulture);
    }

    public bool Play(Driver driver, string level, Skill skill)
    {
        driver.UntilScene(SceneNames.TrainingTasks);
        driver.Tap("OK");
        driver.Wait(Settling);

        var (match, player, task) = (CoreGame.Instance!, new ArcadePlayer(driver, skill), MainMenu.Selected_Level_No);
        var (route, goal) = (Route(), Scene.Find<Goal>()!.Object.Position);
        if (skill != Skill.Idle && task is TaskNumbers.Pass or TaskNumbers.Shoot)
            driver.Press(task == TaskNumbers.Pass ? Key.Z : Key.X, 0.3f);

        driver.WaitFor(() =>
        {
            if (route.Count > 1 && Vector3.Distance(route.Peek(), match.Ball.Object.Position) < 1) route.Dequeue();
            if (task == TaskNumbers.BeatTheKeeper) player.Act(goal);
            else if (skill != Skill.Idle && route.Count > 0) player.RunTo(route.Peek());
            return match.completepanel!.Active || match.Level_failed_Screen!.Active;
        }, Patience);
        player.LetGo();
        return match.completepanel!.Active;
    }

    /// <summary>Up to and through the gate between each pair of cone rows, and then to the circle.</summary>
    static Queue<Vector3> Route()
    {
        var target = Scene.Find("Target");
        var gates = (target?.Parent!.Children ?? []).Where(child => child.Name == "Cones").Chunk(2).Select(rows => (rows[0].Position + rows[1].Position) / 2);
        var route = new Queue<Vector3>(gates.SelectMany(gate => (Vector3[])[gate + Vector3.Back, gate + Vector3.Forward * 1.5f]));
        if (target != null) route.Enqueue(target.Position);
        return route;
    }
}

using System.Globalization;
using System.Numerics;
using Floodlight.Platform.Input;
using Floodlight.Platform.Maths;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Players.Levels;

/// <summary>The five training tasks of the arcade match, read off the pitch: the gold circle, the gates of cones, the goal.</summary>
public sealed class TaskSuite : ILevelSuite, IPlaysToResult
{
    public const string Won = "Task complete";

    /// <summary>Seconds before a try is given up, and for a footballer to come under the stick after OK.</summary>
    const float Patience = 60, Settling = 0.7f;

    public string Mode => "tasks";

    public IReadOnlyList<string> Levels { get; } = [.. SavedGame.Tasks.Select(task => task.ToString(CultureInfo.InvariantCulture))];

    public void Open(Driver driver, string level)
    {
        driver.Restart(SavedGame.TasksScreen);
        SavedGame.Task(int.Parse(level, CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// Won when the result says so and the wallet that Home shows stands where it stood over play: a task pays nothing. The
    /// buttons beside the stick and the reminder over play say what the task asks: a pass, a shot, or a goal past the keeper;
    /// otherwise a run.
    /// </summary>
    public bool Play(Driver driver, string level, Skill skill) => Play(driver, level, skill, leave: true);

    public int? PlayToResult(Driver driver, string level, Skill skill) => Play(driver, level, skill, leave: false) ? 0 : null;

    /// <param name="leave">Whether a win is left by Home, where the wallet is read; otherwise the result stays on show.</param>
    public bool Play(Driver driver, string level, Skill skill, bool leave)
    {
        driver.Until(() => driver.Look().Screen == SavedGame.TasksScreen, "the task");
        driver.Until(() => driver.CanTap("OK"), "the task's brief");
        driver.Tap("OK");
        driver.Wait(Settling);
        var shown = driver.Look();
        bool Asks(string word) => shown.Texts.Any(text => text.Value.Split(' ', ',', '.').Contains(word));
        var isKeeper = Asks("keeper");
        var (isPass, isShoot) = (shown.Tappable("Pass") != null, !isKeeper && shown.Tappable("Shoot") != null);

        var player = new ArcadePlayer(driver, skill);
        var coins = ResultScreen.WalletOnShow(driver);
        var start = driver.Look();
        var (route, goal) = (Route(start), Goal(start));
        if (skill != Skill.Idle && !isKeeper && (isPass || isShoot)) driver.Press(isPass ? Key.Z : Key.X, 0.3f);

        Sight? result = null;
        driver.WaitFor(() =>
        {
            var sight = driver.Look();
            if (sight.Shows(Won) || sight.Controls.Any(control => control.Name == "Try again" && control.CanTap))
            {
                result = sight;
                return true;
            }

            if (goal is { } mouth && isKeeper) player.Act(sight, mouth, (mouth - start.Find("Ball")!.Position.Flat).Normalized);
            else if (skill != Skill.Idle && route.Count > 0)
            {
                if (route.Count > 1 && sight.Find("Ball") is { } ball && Vector3.Distance(route.Peek(), ball.Position.Flat) < 1) route.Dequeue();
                player.RunTo(route.Peek());
            }

            return false;
        }, Patience);
        player.LetGo();
        if (result is null || !result.Shows(Won)) return false;
        var announced = ResultScreen.AnnouncedOnShow(driver);
        if (!leave) return announced == 0;
        ResultScreen.TakeIn(driver);
        driver.Tap("Home");
        ResultScreen.Paid(driver, coins, announced, $"Task {level}", paysCoins: false);
        return true;
    }

    /// <summary>Up to and through each gate, where two tall cones stand either side of the gap in a row, and on to the circle.</summary>
    static Queue<Vector3> Route(Sight sight)
    {
        var cones = sight.All("Cones").ToList();
        var posts = cones.Count == 0 ? [] : cones.Where(cone => cone.Bounds.Extents.Y > cones.Min(other => other.Bounds.Extents.Y) * 1.5f)
            .Select(cone => cone.Position.Flat).ToList();
        var gates = posts.GroupBy(post => MathF.Round(post.Z)).Where(row => row.Count() == 2).OrderBy(row => row.Key)
            .Select(row => (row.First() + row.Last()) / 2);
        var route = new Queue<Vector3>(gates.SelectMany(gate => (Vector3[])[gate + Vector3.Back, gate + Vector3.Forward * 1.5f]));
        if (sight.Things.FirstOrDefault(thing => thing.Name == "Mark" && !thing.Is("Selection")) is { } circle) route.Enqueue(circle.Position.Flat);
        return route;
    }

    /// <summary>The middle of the goal's mouth, where its net is drawn.</summary>
    static Vector3? Goal(Sight sight) => sight.Find("Net")?.Position.Flat;
}

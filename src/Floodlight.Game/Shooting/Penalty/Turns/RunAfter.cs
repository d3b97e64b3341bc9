/*
 * Gives each delayed action a scene object of its own and lists it under its owner in a static
 * table. Running or cancelling a task ends in End, which destroys that object, and OnDestroyed
 * then takes the task off the list.
 */
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Shooting.Penalty.Turns;

/// <summary>A delayed task that can be cancelled together with all the others of its owner.</summary>
public sealed class RunAfter : Component
{
    static readonly Dictionary<SceneObject, List<RunAfter>> _hash = [];

    readonly SceneObject _owner;
    readonly Action? _task;
    readonly TaskType taskType;

    RunAfter(SceneObject owner, Action? task, TaskType type) => (_owner, _task, taskType) = (owner, task, type);

    /// <summary>A finishing task ends the kick before it runs.</summary>
    public enum TaskType { NewTask, FinishTask, None }

    public static void runAfter(SceneObject owner, Action? task, float seconds, TaskType type)
    {
        var pending = new SceneObject("RunAfter").Add(new RunAfter(owner, task, type));
        _hash.TryAdd(owner, []);
        _hash[owner].Add(pending);
        pending.After(seconds, pending._runTask);
    }

    public static void removeTasks(SceneObject owner)
    {
        if (_hash.TryGetValue(owner, out var tasks)) tasks.ForEach(task => task.End());
    }

    protected override void OnDestroyed()
    {
        _hash[_owner].Remove(this);
        // Dropping the empty list keeps the static table from holding on to owners with nothing
        // pending.
        if (_hash[_owner].Count == 0) _hash.Remove(_owner);
    }

    void _runTask()
    {
        // The kick is marked finished first, so the action already sees the Finish state.
        if (taskType == TaskType.FinishTask) PenaltyManager.instance.SetStateToFinish();
        _task?.Invoke();
        End();
    }

    void End()
    {
        // A cancelled task must not still fire, so its pending call is dropped before the object
        // goes.
        CancelCalls();
        Object.Destroy();
    }
}

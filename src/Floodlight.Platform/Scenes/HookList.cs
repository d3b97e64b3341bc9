using System.Reflection;

namespace Floodlight.Platform.Scenes;

/// <summary>The running components that override one step hook, in the order in which they were added.</summary>
sealed class HookList(Hook hook)
{
    readonly Dictionary<Type, bool> overriders = [];
    readonly List<Component> members = [];
    readonly List<Component> joiners = [];

    public void Offer(Component component)
    {
        if ((component.Listed & hook) != 0 || !Overrides(component.GetType())) return;

        component.Listed |= hook;
        joiners.Add(component);
    }

    /// <summary>Components that join during a visit wait for the next one.</summary>
    public void Visit()
    {
        AdmitJoiners();
        var kept = 0;
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.IsRunning)
            {
                member.Listed &= ~hook;
                continue;
            }

            if (kept++ != i) members[kept - 1] = member;
            if (member.IsStarted) member.Call(hook);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    /// <summary>A list that is not being visited, as that of physics steps in a pause, must not hold on to a scene.</summary>
    public void ForgetDestroyed()
    {
        members.RemoveAll(static member => member.IsDestroyed);
        joiners.RemoveAll(static joiner => joiner.IsDestroyed);
    }

    void AdmitJoiners()
    {
        if (joiners.Count == 0) return;

        members.AddRange(joiners);
        members.Sort(static (a, b) => a.Sequence.CompareTo(b.Sequence));
        joiners.Clear();
    }

    bool Overrides(Type type)
    {
        if (overriders.TryGetValue(type, out var overrides)) return overrides;

        var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
        return overriders[type] = method.DeclaringType != typeof(Component);
    }
}

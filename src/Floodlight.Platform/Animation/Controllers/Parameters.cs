using System.Runtime.InteropServices;

namespace Floodlight.Platform.Animation;

/// <summary>An animator's named values. Floats, integers, bools and triggers are all numbers, 0 until they are set.</summary>
sealed class Parameters
{
    readonly Dictionary<string, Parameter> byName = [];
    readonly List<Parameter> spent = [];

    public Parameter this[string name] => CollectionsMarshal.GetValueRefOrAddDefault(byName, name, out _) ??= new();

    /// <summary>A trigger that a transition used stays set until the frame's end, so that every layer sees it.</summary>
    public void Spend(Parameter trigger) => spent.Add(trigger);

    /// <summary>Sets a trigger, even one that was used earlier in this frame.</summary>
    public void Fire(string name)
    {
        var trigger = this[name];
        trigger.Value = 1;
        while (spent.Remove(trigger)) { }
    }

    public void ClearSpent()
    {
        foreach (var trigger in spent) trigger.Value = 0;
        spent.Clear();
    }

    public void Clear()
    {
        foreach (var parameter in byName.Values) parameter.Value = 0;
    }

    public sealed class Parameter
    {
        public float Value;
    }
}

using System.Collections;
using System.Reflection;
using Floodlight.Platform.Scenes;

namespace Floodlight.Platform.Hosting;

/// <summary>
/// Looks after the static fields of the game's rules, found by reflection: they start each launch as they were first
/// initialised, and they never hold on to a destroyed component or object.
/// </summary>
public sealed class GameStatics
{
    const BindingFlags DeclaredStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<Action> resets = [];
    readonly List<FieldInfo> references = [];
    readonly List<FieldInfo> events = [];

    /// <summary>Must run before any of the fields is written, since it records their first values.</summary>
    public GameStatics(IEnumerable<Type> types)
    {
        var written = types.SelectMany(WithGenericBases).Distinct()
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<'));
        foreach (var field in written.SelectMany(type => type.GetFields(DeclaredStatics)).Where(field => !field.IsLiteral))
            Track(field);
    }

    internal void Reset() => resets.ForEach(reset => reset());

    internal void ForgetDestroyed()
    {
        foreach (var field in references)
        {
            if (IsDestroyed(field.GetValue(null))) field.SetValue(null, null);
        }

        foreach (var field in events)
        {
            foreach (var handler in Delegate.EnumerateInvocationList((Delegate?)field.GetValue(null)))
            {
                if (BelongsToDestroyed(handler.Target)) field.SetValue(null, Delegate.Remove((Delegate?)field.GetValue(null), handler));
            }
        }
    }

    void Track(FieldInfo field)
    {
        var first = field.GetValue(null);
        if (first is IList { Count: 0, IsFixedSize: false } list) resets.Add(list.Clear);
        if (first is IDictionary { Count: 0, IsReadOnly: false } map) resets.Add(map.Clear);
        if (field.IsInitOnly) return;

        var pristine = (first as Array)?.Clone() as Array;
        resets.Add(() => field.SetValue(null, pristine?.Clone() ?? first));
        if (field.FieldType.IsAssignableTo(typeof(Delegate))) events.Add(field);
        else if (!field.FieldType.IsValueType) references.Add(field);
    }

    /// <summary>A generic base has statics of its own for each type argument.</summary>
    static IEnumerable<Type> WithGenericBases(Type type)
    {
        yield return type;
        for (var parent = type.BaseType; parent != null; parent = parent.BaseType)
        {
            if (parent.IsGenericType && parent.Assembly == type.Assembly) yield return parent;
        }
    }

    static bool IsDestroyed(object? value) => value is Component { IsDestroyed: true } or SceneObject { IsDestroyed: true };

    /// <summary>A lambda that captures locals keeps its component in a field of the compiler's closure class.</summary>
    static bool BelongsToDestroyed(object? target) =>
        target is Component or null ? IsDestroyed(target) : IsDestroyed(target.GetType().GetField("<>4__this")?.GetValue(target));
}

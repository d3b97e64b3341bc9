/*
 * Reads the nullability annotations of components' public instance fields by reflection and
 * reports those whose present value breaks them. SceneCheck asks once a second and keeps only the
 * last answer, so a field filled in late is not a fault.
 */
using System.Collections;
using System.Reflection;
using Floodlight.Platform.Scenes;

namespace Floodlight.Rehearsal.Checks;

/// <summary>Finds public fields of running components that are declared never to be null, and are.</summary>
public static class WiringCheck
{
    static readonly Dictionary<Type, FieldInfo[]> Promised = [];

    public static IEnumerable<string> UnsetReferences() =>
        from component in Scene.FindAll<Component>()
        where component.IsRunning
        from reference in PromisedFields(component.GetType())
        where IsUnset(reference.GetValue(component), reference)
        select $"{reference.Name} of {component} is not set.";

    /// <summary>
    /// An array declared with non-null elements is also unset when one slot is null; an empty one
    /// passes.
    /// </summary>
    static bool IsUnset(object? value, FieldInfo field) =>
        value == null || value is Array array && Nullability(field).ElementType?.ReadState == NullabilityState.NotNull && ((IList)array).Contains(null);

    static FieldInfo[] PromisedFields(Type type) => Promised.TryGetValue(type, out var fields)
        ? fields
        : Promised[type] = [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => !field.FieldType.IsValueType && Nullability(field).ReadState == NullabilityState.NotNull)];

    static NullabilityInfo Nullability(FieldInfo field) => new NullabilityInfoContext().Create(field);
}

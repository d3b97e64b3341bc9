using Floodlight.Art.Motions;

namespace Floodlight.Rehearsal.Gallery;

/// <summary>Every motion that the art offers, by the class that holds it.</summary>
public static class MotionLibrary
{
    public static ILookup<Type, Motion> Shelves { get; } = typeof(Motion).Assembly.GetExportedTypes()
        .SelectMany(type => type.GetProperties())
        .Where(property => property.PropertyType == typeof(Motion) && property.GetMethod!.IsStatic)
        .ToLookup(property => property.DeclaringType!, property => (Motion)property.GetValue(null)!);

    public static IEnumerable<Motion> All => Shelves.SelectMany(shelf => shelf);
}

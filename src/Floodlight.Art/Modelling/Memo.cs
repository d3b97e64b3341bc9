using System.Collections.Concurrent;

namespace Floodlight.Art.Modelling;

/// <summary>Makes a piece of art once for each description of it, and keeps it for the process.</summary>
public sealed class Memo<TKey, TArt>(Func<TKey, TArt> make) where TKey : notnull
{
    readonly ConcurrentDictionary<TKey, TArt> made = [];

    public TArt this[TKey key] => made.GetOrAdd(key, make);
}

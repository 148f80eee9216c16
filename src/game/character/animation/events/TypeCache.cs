using System.Collections.Concurrent;

namespace Kv_ThirdPerson;

/// <summary>The handler classes that clip events may name. It only ever grows, so all worlds can share it.</summary>
public static class TypeCache
{
    private static readonly ConcurrentQueue<Type> registered = [];
    private static readonly ConcurrentDictionary<string, Type> _cachedTypes = [];

    /// <summary>Makes a class findable. Whatever builds events that name it calls this; doing so again is harmless.</summary>
    public static void Register<T>()
        where T : class, new()
    {
        if (!registered.Contains(typeof(T)))
            registered.Enqueue(typeof(T));
    }

    /// <summary>The first registered class with that simple name or, failing that, full name. Warns if there is none.</summary>
    public static Type? FindTypeByName(string className, Log log)
    {
        if (_cachedTypes.TryGetValue(className, out var cached))
            return cached;
        var found = registered.FirstOrDefault(type => type.Name == className)
            ?? registered.FirstOrDefault(type => type.FullName == className);
        if (found is not null)
            return _cachedTypes.GetOrAdd(className, found);
        log.Warning($"Type '{className}' not found in any loaded assembly.");
        return null;
    }
}

namespace Bayside.Playtest;

/// <summary>Something that the command line asks for by name.</summary>
public interface INamed
{
    string Name { get; }
}

/// <summary>Every scenario, sheet or benchmark: writing the class is all it takes to add one.</summary>
public static class Catalogue<T>
    where T : INamed
{
    public static string[] Names => [.. All.Select(entry => entry.Name).Order(StringComparer.Ordinal)];

    /// <summary>A fresh instance of each.</summary>
    public static IEnumerable<T> All =>
        typeof(T)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null)
            .Select(type => (T)Activator.CreateInstance(type)!);

    public static T Named(string name) => All.Single(entry => entry.Name == name);
}

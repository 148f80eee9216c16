namespace Bayside.Engine.Animation;

/// <summary>A controller parameter's name with its hash. Keep one in a static field to hash the name only once.</summary>
public readonly struct ParameterId(string name)
{
    public string Name { get; } = name;

    internal int Hash { get; } = name.GetHashCode(StringComparison.Ordinal);

    public static implicit operator ParameterId(string name) => new(name);

    public override string ToString() => Name;

    internal bool Matches(ParameterId other) => Hash == other.Hash && Name == other.Name;
}

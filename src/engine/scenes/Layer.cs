namespace Bayside.Engine.Scenes;

/// <summary>One of the 32 groups by which collisions, queries and cameras tell entities apart.</summary>
public readonly record struct Layer(int Index, string Name)
{
    public const int Count = 32;

    public static readonly Layer Default = new(0, "Default");

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    public override string ToString() => Name;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(Layer layer) => (Bits & (1u << layer.Index)) != 0;
}

namespace Brenlow;

/// <summary>The rims that a car can wear: the same variant on all four wheels.</summary>
public sealed class Ring_Loader : VariantLoader
{
    public Entity[] rings_1 = [];
    public Entity[] rings_2 = [];
    public Entity[] rings_3 = [];
    public Entity[] rings_4 = [];

    protected override string Part => "Ring";

    // Each wheel must offer as many as the first.
    protected override int Count => new[] { rings_1, rings_2, rings_3, rings_4 }.Min(rings => rings.Length);

    protected override void Show(int id)
    {
        foreach (var wheel in new[] { rings_1, rings_2, rings_3, rings_4 })
            ShowOnly(wheel, id);
    }
}
